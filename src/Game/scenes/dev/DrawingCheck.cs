/*
 * Lays out a fixed showcase of the starter pictures, together with a sprite mask, two particle
 * emitters and a screen overlay, so that each can be judged by eye. Build does it all in one pass
 * and keeps no state; whatever moves afterwards is run by the components it adds. Sprites and
 * emitters are placed in world units, the title in screen pixels.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.SceneBuilders.SceneKit;
using Scoopville.Game.Art;

namespace Scoopville.Game.SceneBuilders;

// Developer scene: the art kit on show under the real window. A sky, a smiling sun and clouds,
// a big cone with three scoops (one bitten) and a cherry, a row of coins, stars, sweets and
// buttons, and confetti bursting now and then.
public static class DrawingCheck
{
    public static void Build()
    {
        // Has to come first, because the sprites below are looked up by the names it defines.
        StarterArt.Define();
        new Entity("Main Camera").Add<Camera>();

        Sprite("Sky", "SkyGradient", 0, 0, 1f, order: -100);
        Sprite("Sun", "Sun", -6.6f, 3.1f, 1.1f);
        Sprite("Cloud", "Cloud", -3.2f, 3.6f, 1f);
        Sprite("Cloud2", "Cloud", 4.8f, 3.2f, 0.8f);

        // The cone: scoops stack on its rim, the cherry on top; the top scoop has a bite out of it.
        var cone = Sprite("Cone", "WaffleCone", 0, -1.2f, 1.6f);
        // Each scoop sits 1.1 above the last, a little smaller and one order higher, so it
        // overlaps the one below.
        var pink = Sprite("ScoopPink", "ScoopPink", 0, -0.5f, 1.35f, order: 1);
        Sprite("ScoopMint", "ScoopMint", 0.05f, 0.6f, 1.25f, order: 2);
        var bitten = Sprite("ScoopChocolate", "ScoopChocolate", -0.05f, 1.7f, 1.15f, order: 3);
        Sprite("Cherry", "Cherry", 0.1f, 2.55f, 1.1f, order: 4);
        // Hides this scoop wherever the mask lies. The setting is made on this renderer alone, so
        // the cherry and the other scoops stay whole.
        bitten.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        var bite = new Entity("Bite");
        // Up and to the right of the scoop's centre at (-0.05, 1.7), so the circle cuts into its
        // edge and not its middle.
        bite.Transform.Position = new Vector3(1.05f, 2.6f, 0);
        bite.Add<SpriteMask>().Sprite = ParticleSprites.For(ParticleArt.Circle);
        bite.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        _ = cone; _ = pink;

        for (int i = 0; i < 5; i++) Sprite("Coin" + i, "Coin", -7.2f + i * 1.05f, -3.9f, 0.8f);
        Sprite("Star1", "Star", 5.2f, 0.9f, 0.9f);
        Sprite("Star2", "Star", 6.8f, 1.8f, 0.6f);
        Sprite("Heart", "Heart", 6.5f, -0.4f, 0.7f);
        Sprite("Lolly", "Lolly", -5.3f, -1.6f, 1.0f);
        Sprite("Sweet", "Sweet", -3.2f, -1.3f, 0.8f);
        Sprite("Jar", "Jar", 3.6f, -1.6f, 0.9f);
        Sprite("ButtonGreen", "ButtonGreen", 4.2f, -3.9f, 0.7f);
        Sprite("ButtonPink", "ButtonPink", 6.9f, -3.9f, 0.7f);
        Sprite("RoundButton", "RoundButton", 2.1f, -3.9f, 0.7f);

        var burst = new Entity("Confetti");
        burst.Transform.Position = new Vector3(0, -0.6f, -1);
        var e = burst.Add<ParticleEmitter>();
        // With a rate of zero, the confetti comes only from the burst of 60 at the start of the
        // 1.5 second run. Pieces live up to 2.2 seconds, so some outlast it.
        e.Duration = 1.5f; e.RateOverTime = 0; e.Bursts.Add(new ParticleBurst(0f, 60));
        e.Art = ParticleArt.Confetti; e.RandomColors = true; e.Shape = EmitterShape.Cone; e.ConeAngle = 50f;
        e.Speed = new Vector2(4f, 7f); e.Gravity = 0.6f; e.Lifetime = new Vector2(1.4f, 2.2f);
        e.StartSize = new Vector2(0.16f, 0.26f); e.Spin = 240f; e.SortingOrder = 10;

        var sparkle = new Entity("Sparkles");
        // The same spot as Star1, so the sparkles play around that star; move both together.
        sparkle.Transform.Position = new Vector3(5.2f, 0.9f, -1);
        var s = sparkle.Add<ParticleEmitter>();
        // Twelve a second, living 0.6 to 1 second, keeps about ten sparkles in view.
        s.Shape = EmitterShape.Circle; s.Radius = 0.8f; s.RateOverTime = 12f; s.Speed = new Vector2(0.2f, 0.6f);
        s.Art = ParticleArt.Sparkle; s.StartColor = new Color(1f, 0.95f, 0.6f); s.StartSize = new Vector2(0.2f, 0.4f);
        s.Lifetime = new Vector2(0.6f, 1.0f); s.SortingOrder = 10;

        var title = new Entity("Title").Add<OverlayPanel>();
        // Worked out once from the window's size at build time, so a later resize does not centre
        // it again. Half the panel's height is 38, which leaves 12 pixels to the window's edge.
        title.Center = new Vector2(Screen.Width / 2f, Screen.Height - 50f);
        title.Size = new Vector2(460, 76);
        title.Art = ArtKit.Sprite("ButtonYellow");
        title.Color = Color.White;
        title.Text = "Scoopville";
        title.TextSize = 46;
        title.TextColor = Color.Hex("#7A3A00");
    }
}
