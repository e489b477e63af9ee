using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A name plate above a cart: the child's plate shows the "You" arrow and the child's name, a
// rival's its flag and lobby name; the leader's plate wears the crown. Plates take their role in
// the order they start: the child's first, then rival 1, then rival 2.
public sealed class Race_Manager : Behaviour
{
    public static int sortlayer;

    public SpriteRenderer? flag;
    public Sprite?[] flag_Sprite = Array.Empty<Sprite?>();
    public Entity? Crown;
    public Entity? playerPoint;
    public WorldText? nameText;
    // The label behind the name, drawn with it.
    public SpriteRenderer? plateBack;
    public int flag_Count;

    static Race_Manager() => Statics.Register(() => sortlayer = 0);

    protected override void Start()
    {
        sortlayer += 1;
        var setUp = MultiPlayer_Controller.Live;
        if (setUp == null) return;
        switch (setUp.Setcount)
        {
            case 0:
                playerPoint?.SetActive(true);
                Order(playerPoint, 15);
                flag?.Owner.SetActive(false);
                setUp.Setcount += 1;
                ShowPlayerName();
                Canvas(15);
                Order(Crown, 20);
                break;
            case 1:
                setUp.Setcount = 2;
                Rival(2, Connected_Player.flag_CountValue1, Connected_Player.nameCountai1);
                break;
            case 2:
                setUp.Setcount = 3;
                Rival(3, Connected_Player.flag_CountValue2, Connected_Player.nameCountai2);
                break;
        }
    }

    void Rival(int order, int flagIndex, int number)
    {
        playerPoint?.SetActive(false);
        flag?.Owner.SetActive(true);
        Order(playerPoint, order);
        flag_Count = flagIndex;
        if (flag != null && flag_Sprite.Length > 0) flag.Sprite = flag_Sprite[RaceIndex.Clamp(flag_Count, flag_Sprite.Length, "flag")];
        SetName("Player" + number.ToString(CultureInfo.InvariantCulture));
        int layer = sortlayer + 5;
        Canvas(layer);
        Order(Crown, layer);
        if (flag != null) flag.SortingOrder = layer;
    }

    // The child's plate: "Player" and the number the lobby drew (once per install).
    public void ShowPlayerName() => SetName("Player" + Store.GetInt(RaceKeys.Player).ToString(CultureInfo.InvariantCulture));

    public void CrownEnable() => Crown?.SetActive(true);
    public void CrownDisable() => Crown?.SetActive(false);

    void Canvas(int order)
    {
        if (plateBack != null) plateBack.SortingOrder = order;
        if (nameText != null) nameText.SortingOrder = order;
    }

    void SetName(string text) { if (nameText != null) nameText.Content = text; }

    static void Order(Entity? e, int order) { if (e?.Get<SpriteRenderer>() is { } r) r.SortingOrder = order; }
}
