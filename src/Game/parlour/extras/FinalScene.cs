using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Places bite masks for the free-form eater: copies of the original "DepthMask" inside the
// cone's rectangle (strict bounds), each with the "eatingsound".
public sealed class FinalScene
{
    public void AddMask(float x, float y)
    {
        Log.Info("Rect Start");
        if (y > -1.91f && y < 0f && x > -2.4f && x < 2.4f)
        {
            Entity.Find("eatingsound")?.Get<AudioSource>()?.Play();
            var mask = Entity.Find("DepthMask");
            if (mask != null) Entity.Copy(mask, new Vector3(x, y, 0f), 0f);
            Log.Info("In To The Rect Start");
        }
        Log.Info("Rect End");
    }
}
