using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The race's heads-up display: along the top the distance bar with the
// cart's marker and the customer's face, the distance and the coin counter (and the fuel gauge in
// endless mode); the controls that appear at GO: pause at the top right, the speedometer, the
// red brake pedal bottom left and the green gas arrow bottom right, the blue jump and yellow horn
// beside them, up clear of the banner's strip; and the countdown's big numbers.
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

    // On the scene's first canvas, in 1920 x 1080 units.
    public static Parts Build(InterfaceBuilder ui, int cart)
    {
        var p = new Parts();

        // Distance: a bar from the start to the customer.
        var track = ui.Image("DistanceBar", at: (0, 477), size: (780, 51), art: "BarTrack");
        var bar = track.Owner.Add<Slider>();
        bar.Interactable = false;
        track.Touchable = false;
        bar.DimmedTint = Color.White;
        var inTrack = new InterfaceBuilder(track.Owner);
        var fill = inTrack.Image("DistanceFill", size: (780, 51), art: "BarFill");
        fill.Layout.Stretch();
        bar.Fill = fill.Layout;
        bar.Handle = inTrack.Image("DistanceCart", size: (105, 81), art: RaceCartArt.VanPicture(cart)).Layout;
        p.DistanceBar = bar;
        p.Faces = new Entity[HomeMenuArt.KidCount];
        for (int k = 0; k < p.Faces.Length; k++)
        {
            // On the bar, so an endless road hides the customer with it.
            var face = inTrack.Image("CustomersIcon" + k, at: (450, 0), size: (69, 111), art: HomeMenuArt.Kid(k));
            face.Owner.SetActive(false);
            p.Faces[k] = face.Owner;
        }
        p.DistanceText = Label(ui, "DistanceTXT", "0", (0, 420), 51);

        // Coins, and the fuel gauge of endless runs.
        ui.Image("CoinIcon", at: (-885, 477), size: (84, 84), art: "Coin");
        p.CoinText = Label(ui, "CoinTXT", "0", (-660, 477), 60);
        p.CoinText.Align = TextAlign.MiddleLeft;
        var fuel = ui.Panel("FuelIcon", at: (-780, 375), size: (330, 90), color: Color.Clear);
        fuel.Image("FuelCanIcon", at: (-120, 0), size: (69, 81), art: "FuelCan");
        var gauge = fuel.Image("FuelSlider", at: (45, 0), size: (225, 33), art: "BarTrack");
        var fuelBar = gauge.Owner.Add<Slider>();
        fuelBar.Max = 100f;
        fuelBar.Interactable = false;
        gauge.Touchable = false;
        fuelBar.DimmedTint = Color.White;
        var fuelFill = new InterfaceBuilder(gauge.Owner).Image("FuelFill", size: (225, 33), art: "BarFill");
        fuelFill.Layout.Stretch();
        fuelBar.Fill = fuelFill.Layout;
        fuelBar.SetWithoutNotify(100f);
        p.FuelBar = fuelBar;
        p.FuelText = Label(new InterfaceBuilder(gauge.Owner), "FuelTXT", "100", (0, 0), 33);
        p.FuelText.Color = Color.White;
        p.FuelIcon = fuel.Parent;

        // The controls, hidden until GO.
        p.Pause = ui.Button("PauseBtn", at: (870, 465), size: (144, 144), art: "PauseButton");
        var meter = ui.Image("Speedometer", at: (0, -402), size: (264, 264), art: "SpeedDial");
        var needle = new InterfaceBuilder(meter.Owner).Image("SpeedNeedle", size: (264, 264), art: "SpeedNeedle");
        p.Meter = meter.Owner.Add<SpeedMeter_Controller>();
        p.Meter.needleTransform = needle.Transform;
        p.Brake = Pedal(ui, "Brake", "PedalBrake", (-787, -367), 315);
        p.Gas = Pedal(ui, "Gas", "PedalGo", (772, -367), 345);
        p.Jump = ui.Button("Jump", at: (472, -270), size: (225, 225), art: "JumpButton");
        p.Horn = Pedal(ui, "Horn", "HornButton", (-487, -270), 210);
        p.Controls = new[] { p.Pause.Owner, meter.Owner, p.Brake, p.Gas, p.Jump.Owner, p.Horn };
        foreach (var c in p.Controls) c.SetActive(false);

        // "3", "2", "1", "GO!" in the middle.
        p.Number = ui.Image("Number", at: (0, 225), size: (630, 450), art: RaceHudArt.Countdown[0]);
        p.Number.Owner.SetActive(false);
        return p;
    }

    // A pedal is held, not clicked: a picture that hears the press and the release.
    static Entity Pedal(InterfaceBuilder ui, string name, string art, (float x, float y) at, float size)
    {
        var pedal = ui.Image(name, at: at, size: (size, size), art: art, touchable: true);
        pedal.Owner.Add<PointerBindings>();
        return pedal.Owner;
    }

    public static void BindPedal(Entity pedal, object target, string down, string up)
    {
        var p = pedal.Get<PointerBindings>()!;
        p.Down.Bind(target, down);
        p.Up.Bind(target, up);
    }

    static Text Label(InterfaceBuilder ui, string name, string text, (float x, float y) at, float size)
    {
        return ui.Text(name, text, at: at, size: (330, size * 1.4f), fontSize: size, color: Ink);
    }
}
