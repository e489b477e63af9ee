/*
 * Checks which points of a sprite stay visible when sprite masks lie over it, and where a sprite
 * lands around its pivot. Each test builds a small scene, steps the host so that a frame is drawn,
 * then asks the draw system's recording about points in world units. The recording answers for the
 * frame last drawn, so a change to the scene needs another step before the next question.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Drawing;

public class MaskTests
{
    // A 2x2-unit cone part at the origin and a 1x1 bite centred on its top right corner.
    static GameHost Scene(MaskInteraction interaction) => TestGame.Fixture(() =>
    {
        new Entity("Main Camera").Add<Camera>();
        var part = new Entity("ConePart").Add<SpriteRenderer>();
        part.Sprite = new Sprite("Cone", 200, 200);
        part.MaskInteraction = interaction;
        var bite = new Entity("Bite");
        bite.Transform.Position = new Vector3(1, 1, 0);
        bite.Add<SpriteMask>().Sprite = new Sprite("BiteShape", 100, 100);
        // This mask has no sprite and lies well away from the part, so it must not turn up in
        // MasksOver, which a test below expects to name Bite alone.
        new Entity("Far").Add<SpriteMask>().Transform.Position = new Vector3(8, 8, 0);
    });

    /// <summary>
    /// At 100 pixels a unit the part spans -1 to 1 and the bite 0.5 to 1.5 on both axes. So (0.9,
    /// 0.9) is under both and (-0.5, -0.5) under the part alone, and the mask setting decides the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(MaskInteraction.VisibleOutsideMask, 0.9f, 0.9f, false)]
    [InlineData(MaskInteraction.VisibleOutsideMask, -0.5f, -0.5f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, 0.9f, 0.9f, true)]
    [InlineData(MaskInteraction.VisibleInsideMask, -0.5f, -0.5f, false)]
    [InlineData(MaskInteraction.None, 0.9f, 0.9f, true)]
    public void Masks_hide_or_show_the_sprites_that_ask(MaskInteraction interaction, float x, float y, bool visible)
    {
        using var host = Scene(interaction);
        host.Step();
        var rec = host.World.System<DrawSystem>().Recording!;
        Assert.Equal(visible, rec.VisibleAt(host.Get<SpriteRenderer>("ConePart"), new Vector2(x, y)));
    }

    [Fact]
    public void A_mask_switched_off_cuts_nothing_and_a_stamped_copy_cuts_again()
    {
        using var host = Scene(MaskInteraction.VisibleOutsideMask);
        host.Step();
        // Fetched once and read again after later steps: the test relies on the same recording
        // following each new frame.
        var rec = host.World.System<DrawSystem>().Recording!;
        var part = host.Get<SpriteRenderer>("ConePart");
        Assert.Equal(new[] { "Bite" }, rec.MasksOver(part).Select(m => m.Name));

        host.Get<SpriteMask>("Bite").Enabled = false;
        host.Step();
        Assert.True(rec.VisibleAt(part, new Vector2(0.9f, 0.9f)));
        Assert.Empty(rec.MasksOver(part));

        // Bite is off when it is copied, so the copy has to be switched on itself. At (-1, -1) it
        // covers -1.5 to -0.5 and hides (-0.9, -0.9), while (0.9, 0.9) stays visible because Bite
        // is still off.
        var stamp = Entity.Copy(host.Get("Bite"));
        stamp.Name = "DepthMask";
        stamp.Get<SpriteMask>()!.Enabled = true;
        stamp.Transform.Position = new Vector3(-1, -1, 0);
        host.Step();
        Assert.False(rec.VisibleAt(part, new Vector2(-0.9f, -0.9f)));
        Assert.True(rec.VisibleAt(part, new Vector2(0.9f, 0.9f)));
        Assert.Equal(new[] { "DepthMask" }, rec.MasksOver(part).Select(m => m.Name));
    }

    // A 2x2-unit sprite whose pivot sits near its top: it hangs below its object unless centred.
    [Theory]
    [InlineData(false, -1.5f, true)]
    [InlineData(false, 0.9f, false)]
    [InlineData(true, -1.5f, false)]
    [InlineData(true, 0.9f, true)]
    public void A_centred_sprite_draws_around_its_object_whatever_its_pivot(bool centred, float y, bool visible)
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var r = new Entity("TopPivot").Add<SpriteRenderer>();
            // The pivot is 0.9 x 2 = 1.8 units above the bottom edge, so the sprite spans y -1.8
            // to 0.2 uncentred and -1 to 1 centred. That is why -1.5 and 0.9 swap answers.
            r.Sprite = new Sprite("TopPivot", 200, 200, new Vector2(0.5f, 0.9f));
            r.Centred = centred;
        });
        host.Step();
        var rec = host.World.System<DrawSystem>().Recording!;
        Assert.Equal(visible, rec.VisibleAt(host.Get<SpriteRenderer>("TopPivot"), new Vector2(0f, y)));
    }
}
