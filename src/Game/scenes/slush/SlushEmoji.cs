/*
 * Wires an EmojieHandler by hand: three lists of faces, a centre point, and one template player
 * whose PlayGif drives the Image on the same object.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// The emoji faces of the decoration's result, on a canvas over the panels; returns the object
// that carries the handler, which the decoration reaches through its field.
public static class SlushEmoji
{
    public static Entity Build()
    {
        RewardArt.Define();
        var ui = RewardKitPieces.Canvas("EmojiCanvas", CanvasSpace.Camera, sortOrder: 160);
        var layer = new Entity("EmojiLayer", ui.Parent);
        layer.Add<RectLayout>().Stretch();
        var handler = new Entity("EmojieHandler").Add<EmojieHandler>();
        // Clear and untouchable, since only its layout is used: the handler's centre point, 120
        // units above the layer's middle.
        var centre = new InterfaceBuilder(layer).Image("EmojiCentre", at: (0, 120), size: (20, 20), color: Color.Clear);
        centre.Touchable = false;
        (handler.centerPoint, handler.boundsFromCenter, handler.canvas) = (centre.Layout, 3f, layer.Transform);
        handler.happyEmojies.Add(Face("FaceHappy", 0, 1, 0, 2));
        handler.sadEmojies.Add(Face("FaceSad", 0, 1, 2));
        handler.angryEmojies.Add(Face("FaceAngry", 0, 1, 2, 1));
        // A template, not a face already on screen; the handler's emojiPlayer and playgif must
        // both come from this one object.
        var player = Entity.Template("EmojiFace");
        player.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        var img = player.Add<Image>();
        (img.Layout.SizeDelta, img.Touchable) = (new Vector2(260, 260), false);
        var gif = player.Add<PlayGif>();
        (gif.rectTransform, gif.image, gif.animationSpeed, gif.maxTargetScale, gif.minTargetScale) = (img.Layout, img, 4f, 1f, 0.1f);
        (handler.emojiPlayer, handler.playgif) = (player, gif);
        return handler.Owner;
    }

    /// <summary>
    /// The numbers are sprite-name suffixes, kept in order and free to repeat: "FaceHappy" with 0,
    /// 1, 0, 2 gives FaceHappy0, FaceHappy1, FaceHappy0, FaceHappy2.
    /// </summary>
    static Emoji Face(string name, params int[] frames)
    {
        var e = new Emoji();
        foreach (var f in frames) e.sprites.Add(ArtKit.Sprite(name + f));
        return e;
    }
}
