/*
 * Starts GeneralScript's capture with nothing hidden or shown, if an instance exists.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The share button.
public sealed class ShareScreenScript_XJ : Behaviour
{
    public void ShareScreenShot() => GeneralScript._instance?.TakeScreenShot(null, null);
}
