/*
 * Draws the consent card and turns clicks into a stored list of ten yes/no answers. Open builds
 * the card with two button groups, main and manage, and managing says which of them is drawn and
 * hit. Accept and decline fill the whole list and save at once, while the switches flip single
 * entries until the save button is pressed. Both routes end in Save, which hands the list to
 * ConsentService, closes the card and then runs the dismissed callback.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform.Consent;

// The consent service's drawn form, "ConsentForm": a modal overlay card for grown-ups. It takes
// the pointer before the game but pauses nothing, so a loading bar fills on beneath it.
// "ConsentAccept" agrees to all ten purposes, "ConsentDecline" to none, "ConsentManage" opens
// ten switches ("ConsentPurpose1".."ConsentPurpose10") and "ConsentSave".
public sealed class ConsentForm : Renderer
{
    public const string ObjectName = "ConsentForm";
    public const int Order = 31000;

    public static readonly string[] PurposeNames =
    {
        "Store info on device", "Basic ads", "Ad profile", "Personal ads", "Content profile",
        "Personal content", "Measure ads", "Measure content", "Audience research", "Improve products",
    };

    readonly bool[] purposes = new bool[10];
    bool managing, privacyOptions;
    Action? dismissed;
    Entity? main, manage;

    public override DrawSpace Space => DrawSpace.Overlay;
    public bool Managing => managing;

    public static ConsentForm? Current => Overlay.Root.Transform.Find(ObjectName)?.Owner.Get<ConsentForm>();

    internal static ConsentForm Open(bool privacyOptions, Action dismissed)
    {
        Current?.Owner.Get<OverlayItem>()?.Close();
        var item = Overlay.Add(ObjectName, Order, modal: true);
        var form = item.Owner.Add<ConsentForm>();
        form.SortingOrder = Order;
        form.privacyOptions = privacyOptions;
        form.dismissed = dismissed;
        form.Build(item);
        return form;
    }

    static readonly Color Green = Color.Hex("4DBB3A"), Blue = Color.Hex("3C9BEA"), Grey = Color.Hex("E4E0EA"),
        Ink = Color.Hex("3A2E48"), Pink = Color.Hex("B0306A"), On = Color.Hex("7EDC6A"), Off = Color.Hex("D8D4DE");

    static Vector2 Mid => new(Screen.Width / 2f, Screen.Height / 2f);

    void Build(OverlayItem item)
    {
        var c = Mid;
        main = new Entity("ConsentMain", Owner);
        manage = new Entity("ConsentPurposes", Owner);
        OverlayButton.Add(main, "ConsentAccept", "Consent", Around(c + new Vector2(-190, -170), 320, 96), Green, Color.White, () => Choose(true));
        OverlayButton.Add(main, "ConsentDecline", "Do not consent", Around(c + new Vector2(190, -170), 320, 96), Blue, Color.White, () => Choose(false));
        OverlayButton.Add(main, "ConsentManage", "Manage options", Around(c + new Vector2(0, -60), 300, 70), Grey, Ink, ShowPurposes, 26);
        for (int i = 0; i < 10; i++)
        {
            // Each lambda needs its own copy: the loop shares one i, which would be 10 by the time
            // of a click.
            int n = i;
            // Purposes 1 to 5 fill the left column and 6 to 10 the right, 66 units apart going
            // down: i = 7 lands at x +200, y 130 - 2 * 66 = -2 from the middle.
            var at = c + new Vector2(i < 5 ? -200 : 200, 130 - (i % 5) * 66);
            OverlayButton.Add(manage, "ConsentPurpose" + (i + 1), "", Around(at, 370, 56), Off, Ink, () => Flip(n), 22);
        }
        OverlayButton.Add(manage, "ConsentSave", "Save choices", Around(c + new Vector2(0, -215), 320, 86), Green, Color.White, Save);
        manage.SetActive(false);
        Relabel();
        // Only the group on view is tested, because buttons of the two groups overlap on the card.
        item.PointerReleased += p => OverlayButton.Hit(managing ? manage : main, p);
        // Back leaves the switches for the main page and keeps what was flipped. On the main page
        // it does nothing, so it cannot dismiss the card without an answer.
        item.BackPressed += () => { if (managing) { managing = false; manage.SetActive(false); main.SetActive(true); } };
    }

    /// <summary>
    /// Turns a centre into the box's low corner: 320 by 96 around (0, 0) starts at (-160, -48).
    /// </summary>
    static Box Around(Vector2 centre, float w, float h) => new(centre.X - w / 2f, centre.Y - h / 2f, w, h);

    /// <summary>
    /// A refusal is stored as an answer too, as ten zeros, so the service's next update finds the
    /// key and counts the form as answered.
    /// </summary>
    void Choose(bool all)
    {
        for (int i = 0; i < purposes.Length; i++) purposes[i] = all;
        Save();
    }

    void ShowPurposes()
    {
        managing = true;
        main!.SetActive(false);
        manage!.SetActive(true);
    }

    void Flip(int i)
    {
        purposes[i] = !purposes[i];
        Relabel();
    }

    void Relabel()
    {
        for (int i = 0; i < 10; i++)
        {
            // Child i is switch i only because Build adds the ten switches before the save button;
            // anything added ahead of them would shift the labels.
            var b = manage!.Transform.Children[i].Owner.Get<OverlayButton>()!;
            b.Label = $"{i + 1}. {PurposeNames[i]}: {(purposes[i] ? "On" : "Off")}";
            b.Face = purposes[i] ? On : Off;
        }
    }

    void Save()
    {
        ConsentService.StoreChoice(purposes);
        // Taken and cleared before the card closes, so the callback runs at most once. It runs
        // last because it makes the service report Obtained, which must not come before the choice
        // is stored.
        var done = dismissed;
        dismissed = null;
        Owner.Get<OverlayItem>()!.Close();
        done?.Invoke();
    }

    public override void Draw(IDrawSurface s)
    {
        var c = Mid;
        OverlayPainter.Rect(s, c, new Vector2(Screen.Width, Screen.Height), new Color(0.15f, 0.1f, 0.25f, 0.45f));
        var size = new Vector2(860, 580);
        OverlayPainter.RoundedRect(s, c + new Vector2(6, -8), size, 34, new Color(0, 0, 0, 0.25f));
        OverlayPainter.RoundedRect(s, c, size, 34, Color.White);
        // The card is 580 high, so its top edge is 290 above the middle; the 40-high tab, centred
        // 22 below that, runs from 248 to 288, just inside the card.
        OverlayPainter.RoundedRect(s, c + new Vector2(0, 290 - 22), new Vector2(220, 40), 20, Color.Hex("FFD45A"));
        OverlayPainter.Text(s, "For grown-ups", c + new Vector2(0, 290 - 22), new Vector2(220, 40), 24, Ink);
        OverlayPainter.Text(s, privacyOptions ? "Your privacy choices" : "Ads and your data", c + new Vector2(0, 205), new Vector2(780, 70), 50, Pink);
        if (!managing)
        {
            OverlayPainter.Text(s, "Scoopville is free because it shows ads. With your consent, our ad partners may use data from this computer to choose the ads they show. You can change this later with the shield button.",
                c + new Vector2(0, 85), new Vector2(740, 150), 27, Ink);
        }
        DrawButtons(s, managing ? manage : main);
    }

    static void DrawButtons(IDrawSurface s, Entity? group)
    {
        if (group == null) return;
        var kids = group.Transform.Children;
        for (int i = 0; i < kids.Count; i++) kids[i].Owner.Get<OverlayButton>()?.Draw(s);
    }
}
