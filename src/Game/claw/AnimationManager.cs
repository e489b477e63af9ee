using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The bunny shop's ticket house: once the bunnies queue at it, its button and shine come on;
// a tap hands three tickets out, one to each bunny ("BunnyHolder_1" to "_3"), and the bunnies
// take them. A holder's child 0 carries the bunny's animator with its "TakeTicket" flag.
public sealed class AnimationManager : Behaviour
{
    public const string TakeTicket = "TakeTicket";
    public const int Bunnies = 3;
    static readonly WaitSeconds shineOff = new(0.3f), beforeTickets = new(0.5f), between = new(0.3f), beforeTaking = new(0.9f);

    public void ReachOnTickHouse()
    {
        Log.Info("Call btn");
        if (Entity.Find("TicketBtn")?.Get<Button>() is { } button) button.Enabled = true;
        if (Entity.Find("TickethouseShine")?.Get<Image>() is { } shine) shine.Enabled = true;
        Entity.Find("BunnyIndicatore")?.SetActive(false);
        if (Entity.Find("TicketHouseIndicatore1")?.Get<Image>() is { } arrow) arrow.Enabled = true;
    }

    public void OnClickTickHouse()
    {
        if (Entity.Find("TicketHouseIndicatore1")?.Get<Image>() is { } arrow) arrow.Enabled = false;
        StartRoutine(HandTickets());
    }

    // The tickets leave 0.8, 1.1 and 1.4 s after the tap; the bunnies take them at 2.6 s.
    IEnumerator HandTickets()
    {
        yield return shineOff;
        if (Entity.Find("TicketBtn")?.Get<Button>() is { } button) button.Enabled = false;
        if (Entity.Find("TickethouseShine")?.Get<Image>() is { } shine) shine.Enabled = false;
        yield return beforeTickets;

        var template = Entity.Find("BunnyTicketPrefeb");
        var parent = Entity.Find("BunnyTicket");
        var from = Entity.Find("BunnyTicketPos");
        for (int k = 1; k <= Bunnies; k++)
        {
            var bunny = Bunny(k);
            if (template != null && from != null && bunny != null)
            {
                var ticket = Copy(template, parent);
                ticket.SetActive(true);
                ticket.Transform.Position = from.Transform.Position;
                ticket.Transform.JumpTo(bunny.Transform.Position, 2f, 1, 1f);
                Destroy(ticket, 1.2f);
            }
            yield return between;
        }

        yield return beforeTaking;
        for (int k = 1; k <= Bunnies; k++)
            Bunny(k)?.Get<StateAnimator>()?.SetBool(TakeTicket, true);
    }

    // Child 0 of "BunnyHolder_" + k.
    static Entity? Bunny(int k)
    {
        var holder = Entity.Find("BunnyHolder_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return holder != null && holder.Transform.ChildCount > 0 ? holder.Transform.GetChild(0).Owner : null;
    }
}
