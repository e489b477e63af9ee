using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The race's heads-up display on a 1280 x 720 canvas: along the top the distance bar with the
// cart's marker and the customer's face, the distance and the coin counter (and the fuel gauge in
// endless mode); the controls that appear at GO: pause at the top right, the speedometer, the
// red brake pedal bottom left and the green gas arrow bottom right, the blue jump and yellow horn
// beside them; and the countdown's big numbers.
public static class RaceHud
{
    public sealed class Parts
    {
        public Text DistanceText = null!, CoinText = null!, FuelText = null!;
        public Slider DistanceBar = null!, FuelBar = null!;
        public Entity FuelIcon = null!;
        public Entity[] Faces = null!;
        public Entity[] Controls = null!;
        public Button Pause = null!, Jump = null!;
        public Entity Gas = null!, Brake = null!, Horn = null!;
        public Image Number = null!;
        public SpeedMeter_Controller Meter = null!;
    }

    static readonly Color Ink = Color.Hex("#4A2A7A");

    public static Parts Build(int cart)
    {
        RaceHudArt.Define();
        RaceCartArt.Define();
        var ui = InterfaceBuilder.Overlay("RaceHud", sortOrder: 20);
        var p = new Parts();

        // Distance: a bar from the start to the customer.
        var track = ui.Image("DistanceBar", at: (0, 318), size: (520, 34), art: "BarTrack");
        track.Touchable = false;
        var bar = track.Owner.Add<Slider>();
        bar.Interactable = false;
        bar.DimmedTint = Color.White;
        var fill = new InterfaceBuilder(track.Owner).Image("DistanceFill", size: (520, 34), art: "BarFill");
        fill.Touchable = false;
        fill.Layout.Stretch();
        bar.Fill = fill.Layout;
        var marker = new InterfaceBuilder(track.Owner).Image("DistanceCart", size: (70, 54), art: RaceCartArt.VanPicture(cart));
        marker.Touchable = false;
        bar.Handle = marker.Layout;
        p.DistanceBar = bar;
        p.Faces = new Entity[HomeMenuArt.KidCount];
        for (int k = 0; k < p.Faces.Length; k++)
        {
            var face = ui.Image("CustomersIcon" + k, at: (300, 318), size: (46, 74), art: HomeMenuArt.Kid(k));
            face.Touchable = false;
            face.Owner.SetActive(false);
            p.Faces[k] = face.Owner;
        }
        p.DistanceText = Label(ui, "DistanceTXT", "0", (0, 280), 34);

        // Coins, and the fuel gauge of endless runs.
        ui.Image("CoinIcon", at: (-590, 318), size: (56, 56), art: "Coin").Touchable = false;
        p.CoinText = Label(ui, "CoinTXT", "0", (-440, 318), 40);
        p.CoinText.Align = TextAlign.MiddleLeft;
        var fuel = ui.Panel("FuelIcon", at: (-520, 250), size: (220, 60), color: Color.Clear);
        fuel.Parent.Get<Image>()!.Touchable = false;
        fuel.Image("FuelCanIcon", at: (-80, 0), size: (46, 54), art: "FuelCan").Touchable = false;
        var gauge = fuel.Image("FuelSlider", at: (30, 0), size: (150, 22), art: "BarTrack");
        gauge.Touchable = false;
        var fuelBar = gauge.Owner.Add<Slider>();
        fuelBar.Max = 100f;
        fuelBar.Interactable = false;
        fuelBar.DimmedTint = Color.White;
        var fuelFill = new InterfaceBuilder(gauge.Owner).Image("FuelFill", size: (150, 22), art: "BarFill");
        fuelFill.Touchable = false;
        fuelFill.Layout.Stretch();
        fuelBar.Fill = fuelFill.Layout;
        fuelBar.SetWithoutNotify(100f);
        p.FuelBar = fuelBar;
        p.FuelText = Label(new InterfaceBuilder(gauge.Owner), "FuelTXT", "100", (0, 0), 22);
        p.FuelText.Color = Color.White;
        p.FuelIcon = fuel.Parent;

        // The controls, hidden until GO.
        p.Pause = ui.Button("PauseBtn", at: (580, 310), size: (96, 96), art: "PauseButton");
        var meter = ui.Image("Speedometer", at: (0, -268), size: (176, 176), art: "SpeedDial");
        meter.Touchable = false;
        var needle = new InterfaceBuilder(meter.Owner).Image("SpeedNeedle", size: (176, 176), art: "SpeedNeedle");
        needle.Touchable = false;
        p.Meter = meter.Owner.Add<SpeedMeter_Controller>();
        p.Meter.needleTransform = needle.Transform;
        p.Brake = Pedal(ui, "Brake", "PedalBrake", (-525, -245), 210);
        p.Gas = Pedal(ui, "Gas", "PedalGo", (515, -245), 230);
        p.Jump = ui.Button("Jump", at: (315, -282), size: (150, 150), art: "JumpButton");
        p.Horn = Pedal(ui, "Horn", "HornButton", (-325, -282), 140);
        p.Controls = new[] { p.Pause.Owner, meter.Owner, p.Brake, p.Gas, p.Jump.Owner, p.Horn };
        foreach (var c in p.Controls) c.SetActive(false);

        // "3", "2", "1", "GO!" in the middle.
        p.Number = ui.Image("Number", at: (0, 150), size: (420, 300), art: RaceHudArt.Countdown[0]);
        p.Number.Touchable = false;
        p.Number.Owner.SetActive(false);
        return p;
    }

    static Entity Pedal(InterfaceBuilder ui, string name, string art, (float x, float y) at, float size)
    {
        var b = ui.Button(name, at: at, size: (size, size), art: art);
        b.PressedScale = 0.92f;
        b.Owner.Add<PointerBindings>();
        return b.Owner;
    }

    public static void BindPedal(Entity pedal, object target, string down, string up)
    {
        var p = pedal.Get<PointerBindings>()!;
        p.Down.Bind(target, down);
        p.Up.Bind(target, up);
    }

    static Text Label(InterfaceBuilder ui, string name, string text, (float x, float y) at, float size)
    {
        var t = ui.Text(name, text, at: at, size: (220, size * 1.4f), fontSize: size, color: Ink);
        t.Align = TextAlign.MiddleCenter;
        return t;
    }
}
