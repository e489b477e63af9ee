using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// "Lobby", over the start while the racers are found: a card "Finding racers..." under the road
// whose rows fill one by one: the child's cart and name, then each rival's flag and name, each
// with a green tick. It lets presses through to the soap bubbles around it.
public static class RaceLobby
{
    static readonly Color Heading = Color.Hex("#6E3AB0"), Ink = Color.Hex("#3A2A4A");

    public static Connected_Player Build(int cart)
    {
        RaceResultArt.Define();
        RaceFlagArt.Define();
        var ui = SceneKit.Canvas("LobbyCanvas", CanvasSpace.Overlay, sortOrder: 120);
        var lobby = SceneKit.Group(ui.Parent, "Lobby");
        lobby.Add<RectLayout>().Stretch();
        var card = new InterfaceBuilder(lobby).Panel("LobbyCard", at: (0, -262), size: (1000, 500), art: RaceResultArt.LobbyCard);
        card.Text("LobbyTitle", "Finding racers...", at: (0, 185), size: (900, 100), fontSize: 72, color: Heading);

        var connected = lobby.Add<Connected_Player>();
        connected.playerconnected = new Entity?[3];
        connected.playerName = new Text?[3];
        connected.flag = new Image?[2];
        connected.flag_Sprite = RaceFlagArt.Sprites();
        for (int r = 0; r < 3; r++)
        {
            var row = card.Panel("LobbyRow" + r, at: (0, 75 - r * 110), size: (820, 100), art: RaceResultArt.LobbyRow);
            if (r == 0) row.Image("LobbyCart", at: (-330, 4), size: (120, 92), art: RaceCartArt.VanPicture(cart));
            else connected.flag[r - 1] = row.Image("LobbyFlag" + r, at: (-330, 0), size: (84, 84), art: RaceCartArt.Flag(0));
            var name = row.Text("LobbyName" + r, "", at: (-40, 0), size: (440, 80), fontSize: 50, color: Ink);
            name.Align = TextAlign.MiddleLeft;
            connected.playerName[r] = name;
            row.Image("LobbyTick" + r, at: (340, 0), size: (70, 70), art: RaceResultArt.Tick);
            row.Parent.SetActive(false);
            connected.playerconnected[r] = row.Parent;
        }
        return connected;
    }
}
