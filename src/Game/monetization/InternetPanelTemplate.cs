using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// "Prefabs/InternetPanel": a full-screen dim layer over everything, with the card
// "NoInternetCard" (a sad grey cloud with a crossed-out signal, "No internet") and a big
// "RetryBtn" bound to the panel's retry.
public static class InternetPanelTemplate
{
    public const string Path = "Prefabs/InternetPanel";

    public static void Register() => ResourceLibrary.RegisterTemplate(Path, Build);

    static void Build(Entity root)
    {
        MonetizationArt.Define();
        SceneBuilders.HomeArt.Define();
        var canvas = root.Add<Canvas>();
        canvas.Mode = CanvasSpace.Overlay;
        canvas.SortOrder = 900;
        var panel = root.Add<NoInternetPanel>();
        var ui = new InterfaceBuilder(root);
        var dim = ui.Image("NoInternetDim", size: (1280, 720), color: new Color(0.12f, 0.1f, 0.2f, 0.7f), touchable: true);
        dim.Layout.Stretch();
        var card = new InterfaceBuilder(root).Panel("NoInternetCard", size: (660, 500), art: "PanelCard", touchable: true);
        card.Image("NoInternetCloud", at: (-40, 110), size: (320, 200), art: "SadCloud");
        card.Image("NoInternetSignal", at: (150, 60), size: (120, 120), art: "NoSignal");
        card.Text("NoInternetTitle", "No internet", at: (0, -40), size: (600, 80), fontSize: 60, color: Color.Hex("#5A5F6E"));
        card.Button("RetryBtn", at: (0, -160), size: (320, 110), art: "ButtonGreen", label: "Retry", style: new(52, Color.White))
            .OnClick(panel, nameof(NoInternetPanel.Panel_RetryBtn));
    }
}
