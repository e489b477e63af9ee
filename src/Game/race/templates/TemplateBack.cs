using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A template's way out: the gallery it was opened from, or the home when the developer pages are
// not there (a template opened by name without the developer setting).
public sealed class TemplateBack : Behaviour
{
    public string gallery = SceneBuilders.KitGallery.Name;

    public void Back() => Scenes.Load(Scenes.Exists(gallery) ? gallery : RaceScenes.Home);
}
