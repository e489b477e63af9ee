using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// The painting screen: it shows the picture chosen in the picker (the first one when the number
// is not in its list) as white regions; the child picks a crayon or the eraser and taps a region
// to fill it.
public sealed class PaintingScreen : Behaviour
{
    public static PaintingScreen? instance;

    public Entity[] pictures = Array.Empty<Entity>();
    public Color[] crayonColours = Array.Empty<Color>();
    public Entity[] crayons = Array.Empty<Entity>();   // the eraser last
    public Color chosen = Color.White;
    public int chosenCrayon = -1;
    public AudioSource? pop;
    public Entity? splash;   // a little burst of paint where a region is filled

    public int Shown { get; private set; }

    static PaintingScreen() => Statics.Register(() => instance = null);

    protected override void Wake()
    {
        instance = this;
        MiniGameCounter.FirstPlay(MiniGameKeys.PlayedColoring);
        int n = Coloring_Selection.TextureValue;
        if (n < 0 || n >= pictures.Length)
        {
            Log.Info("No colouring picture " + n + ": showing the first");
            n = 0;
        }
        Shown = n;
        for (int i = 0; i < pictures.Length; i++) pictures[i].SetActive(i == n);
        Choose(0);
    }

    // Crayon i of the box; the index past the last colour is the eraser.
    public void Choose(int i)
    {
        if (i < 0 || i > crayonColours.Length) return;
        chosen = i < crayonColours.Length ? crayonColours[i] : Color.White;
        for (int k = 0; k < crayons.Length; k++)
            crayons[k].Transform.LocalScale = k == i ? new System.Numerics.Vector3(1.15f, 1.15f, 1f) : System.Numerics.Vector3.One;
        chosenCrayon = i;
    }

    public void Fill(SpriteRenderer region)
    {
        region.Color = chosen;
        pop?.Play();
        if (splash != null && Copy(splash, region.Transform.Position, 0f).Get<ParticleEmitter>() is { } burst)
        {
            burst.StartColor = chosen;
            burst.Play();
        }
    }
}
