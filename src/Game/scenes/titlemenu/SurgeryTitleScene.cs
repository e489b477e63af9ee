using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.MiniGames;
using Scoopville.Game.TitleMenu;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "SurgeryTitle": a mint clinic room with a teddy in bed, its arm torn. Everything the menu moves
// starts off screen (the lamp above, the mask left, the title above, the buttons below, the hand
// right) and the menu brings it in. The view is 12 units high, so the button row at y -3.65 stands
// clear of the banner's strip.
public static class SurgeryTitleScene
{
    public const string Name = MiniGameScenes.SurgeryTitle;

    static readonly (string Name, string Art, float X, string Method)[] Buttons =
    {
        ("PBtn", ClinicArt.Play, -1.97f, nameof(MainMenu.Play)),
        ("SBtnOn", ClinicArt.SoundOn, -0.52f, nameof(MainMenu.SoundOff)),
        ("RUBtn", ClinicArt.Rate, 0.84f, nameof(MainMenu.RateUs)),
        ("AFBtn", ClinicArt.Gift, 2.23f, nameof(MainMenu.AddFree)),
    };

    public static void Build()
    {
        ClinicSounds.Register();
        var fills = Open("ClinicCanvas", CanvasSpace.Camera, sortOrder: 15, art: ClinicArt.Define, background: Color.Hex("#C3FAE8"));
        Camera.Main!.OrthographicSize = 6f;
        Sprite("Room", ClinicArt.Room, 0f, 0f, order: -100);
        Sprite("Bed", ClinicArt.Bed, 0.6f, -2.4f, 1f, order: -20);
        Sprite("Teddy", ClinicArt.Teddy, 0.4f, -0.6f, 1f, order: -10);
        Seam(fills);

        var menuObj = new Entity("MainMenu");
        var light = Sprite("Light", ClinicArt.Lamp, -2.56f, 8f, 1f, order: 20);
        var beam = Sprite("Light-Effect", ClinicArt.Beam, 0f, -0.3f, 1f, order: 5, parent: light);
        beam.Get<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0f);
        Sprite("OxygenMask", ClinicArt.Mask, -12f, 0f, 1f, order: 25);
        var title = Sprite("Title", ClinicArt.Title, 0.36f, 9f, 1f, order: 30);
        _ = title;
        Steam();
        Sprite("Hand", ClinicArt.Hand, 9f, -1.2f, 1f, order: 40);
        ButtonsRow(menuObj);
        TaskEnd(menuObj);

        Sound("AppSnd", (SoundClip?)null);
        Sound("Sndclick", (SoundClip?)null);
        Sound("effclick", (SoundClip?)null);
        Sound("moveclick", (SoundClip?)null);

        var hud = Canvas("ClinicHud", CanvasSpace.Overlay, sortOrder: 30);
        MiniKit.Loads(hud.Button("TitleBack", at: (-860, 440), size: (150, 150), art: MiniArt.Back), MiniGameScenes.Hub);
        menuObj.Add<MainMenu>();
    }

    // The open seam and the neat stitch over the same stretch of the arm, filled from the left.
    static void Seam(InterfaceBuilder fills)
    {
        const float unit = 90f;   // reference units a world unit
        var at = ((0.33f + 1.55f) / 2f * unit, (-1.47f - 1.88f) / 2f * unit);
        float angle = MathF.Atan2(-1.88f + 1.47f, 1.55f - 0.33f) * 180f / MathF.PI;
        foreach (var (name, art, amount, origin) in new[] { ("ReadyStich", ClinicArt.Seam, 1f, 1), ("StichComplt", ClinicArt.Stitch, 0f, 0) })
        {
            var img = fills.Image(name, at: at, size: (120, 34), art: art);
            img.Fill = FillMethod.Horizontal;
            img.FillOrigin = origin;
            img.FillAmount = amount;
            img.Transform.LocalAngle = angle;
            if (origin == 0) img.Owner.Add<FillUp>().Enabled = false;
            else img.Owner.Add<FillDown>().Enabled = false;
        }
    }

    static void Steam()
    {
        var steam = new Entity("Steam");
        steam.Transform.Position = new Vector3(0.36f, 3.9f, 0f);
        var p = steam.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = true; p.Duration = 2f; p.RateOverTime = 8f;
        p.Shape = EmitterShape.Cone; p.ConeAngle = 30f; p.Radius = 2.5f;
        p.Speed = new Vector2(0.5f, 1f); p.StartSize = new Vector2(0.3f, 0.6f); p.Lifetime = new Vector2(1f, 1.8f);
        p.StartColor = new Color(1f, 1f, 1f, 0.8f);
        p.SortingOrder = 29;
    }

    // The four sprite buttons below the screen, each over its hidden shadow; the speaker's off
    // face is a child at the same spot whose button starts switched off.
    static void ButtonsRow(Entity menu)
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            var (name, art, x, method) = Buttons[i];
            var shadow = Sprite("Button-Shadow" + (i + 1), ClinicArt.Shadow, x + 0.05f, -4.25f, 1f, order: 44);
            shadow.Get<SpriteRenderer>()!.Enabled = false;
            var b = ToolkitSprite(name, art, x, -8f, menu, method, null);
            if (name == "SBtnOn")
            {
                var off = ToolkitSprite("SBtnOff", ClinicArt.SoundOff, 0f, 0f, menu, nameof(MainMenu.SoundOn), b);
                off.Get<SpriteRenderer>()!.Enabled = false;
                off.Get<SpriteRenderer>()!.SortingOrder = 46;
                off.Get<ToolkitButton>()!.Enabled = false;
            }
        }
    }

    static Entity ToolkitSprite(string name, string art, float x, float y, Entity menu, string method, Entity? parent)
    {
        var e = Sprite(name, art, x, y, 1f, order: 45, parent: parent);
        e.Add<CircleCollider>().Radius = 0.66f;
        e.Add<ToolkitButton>().OnClick(menu, method);
        return e;
    }

    // The task-end block, parked off screen right until something calls it in.
    static void TaskEnd(Entity menu)
    {
        ToolkitSprite("next", ClinicArt.Next, 14f, -1.14f, menu, nameof(MainMenu.next), null);
        for (int i = 1; i <= 2; i++)
        {
            var part = new Entity("subpar" + i);
            part.Transform.Position = new Vector3(13f, i - 1.5f, 0f);
            var p = part.Add<ParticleEmitter>();
            p.PlayOnStart = false; p.Looping = false; p.Duration = 0.5f; p.RateOverTime = 0f;
            p.Bursts.Add(new ParticleBurst(0f, 30));
            p.Art = ParticleArt.Confetti; p.RandomColors = true; p.Shape = EmitterShape.Circle;
        }
        Sound("task4", ClipMaker.Jingle("clinic-task4", "C6 G6", 0.1f, Waveform.Sine, Envelope.Pluck, 0.4f));
        Sound("task5", ClipMaker.Jingle("clinic-task5", "E5 G5 C6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.4f));
    }
}
