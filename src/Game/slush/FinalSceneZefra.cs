using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Stamps the bites of the slush eater: a copy of "DepthMask" and the "eatingsound", only inside
// the lolly's rectangle (bounds excluded).
public sealed class FinalSceneZefra
{
    public const float Left = -2.4f, Right = 2.4f, Bottom = -1.91f, Top = 0f;

    public void AddMask(float x, float y)
    {
        Log.Info("Rect Start");
        if (x > Left && x < Right && y > Bottom && y < Top)
        {
            Entity.Find("eatingsound")?.Get<AudioSource>()?.Play();
            if (Entity.Find("DepthMask") is { } mask) Entity.Copy(mask, new Vector3(x, y, 0f), 0f);
            Log.Info("In To The Rect Start");
        }
        Log.Info("Rect End");
    }
}
