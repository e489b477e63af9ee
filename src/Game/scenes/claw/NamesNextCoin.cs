using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// On the parent of the big coins: the face of the earliest coin not yet tapped is the one named
// "BigCoin", the others wait under another name, so a script that taps "BigCoin" always names one
// coin however many lie in the card. Every coin takes a tap all the same.
public sealed class NamesNextCoin : Behaviour
{
    public const string Next = "BigCoin", Waiting = "WaitingCoin";

    protected override void LateUpdate()
    {
        bool named = false;
        var coins = Transform.Children;
        for (int i = 0; i < coins.Count; i++)
        {
            if (coins[i].ChildCount == 0) continue;
            var face = coins[i].GetChild(0).Owner;
            bool untapped = face.Alive && face.Get<Image>() is { Enabled: true };
            var name = untapped && !named ? Next : Waiting;
            named |= untapped;
            if (!ReferenceEquals(face.Name, name)) face.Name = name;
        }
    }
}
