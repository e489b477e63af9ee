using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Dev;

// Switches the app-wide ride flag that wheel spinners turn by, and says which way it stands.
public sealed class GalleryWheels : Behaviour
{
    public Text? Label;

    protected override void Start() => Show();

    public void Toggle()
    {
        AppController.run = !AppController.run;
        Show();
    }

    void Show() { if (Label != null) Label.Content = AppController.run ? "Wheels: run" : "Wheels: still"; }
}
