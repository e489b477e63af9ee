using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// A backdrop's collider is on exactly while its picture shows, so a shown dim takes the presses
// meant for the controls beneath it and a hidden one takes none.
public sealed class BlocksWhileShown : Behaviour
{
    SpriteRenderer? picture;
    Collider? cover;

    protected override void Wake()
    {
        picture = Get<SpriteRenderer>();
        cover = Get<Collider>();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (picture != null && cover != null && cover.Enabled != picture.Enabled) cover.Enabled = picture.Enabled;
    }
}
