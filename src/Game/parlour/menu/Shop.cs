/*
 * Counts calls to close and keeps the count in Store, running 0, 1, 2 and back to 0.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Keeps a close counter that wraps at 3.
public sealed class Shop : Behaviour
{
    public int CloseValue;

    protected override void OnEnable() => CloseValue = Store.GetInt("Close");

    public void close()
    {
        CloseValue++;
        if (CloseValue >= 3) CloseValue = 0;
        Store.SetInt("Close", CloseValue);
    }
}
