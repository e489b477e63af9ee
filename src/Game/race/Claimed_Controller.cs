using System.Collections;
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The car shop's timed reward: a countdown from the first visit that, once run out, opens both
// car packs and shows a celebration until the child closes it. Each reward keeps its own start
// moment ("String" + ID, in local time) and its own started flag ("TimeStart" + ID).
public sealed class Claimed_Controller : Behaviour
{
    public float TotalTimeInHours = 24f;
    public int ID = 1;
    public Text? timerText;
    public Entity? CelebrationPop;
    public int RemaingTime, tempRemain;

    static readonly WaitSeconds tick = new(1f);

    // Made once: the countdown reads the start moment every second.
    string? startedKey, momentKey;
    string StartedKey => startedKey ??= RaceKeys.TimeStart + ID.ToString(CultureInfo.InvariantCulture);
    string MomentKey => momentKey ??= RaceKeys.StartMoment + ID.ToString(CultureInfo.InvariantCulture);

    protected override void Wake()
    {
        if (Store.GetInt(RaceKeys.AchievedCars) == 1) Owner.SetActive(false);
        timerText?.Owner.SetActive(false);
    }

    protected override void Start()
    {
        if (Store.GetInt(StartedKey) == 0 || StartMoment() == null)
        {
            Store.SetString(MomentKey, Time.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
            Store.SetInt(StartedKey, 1);
        }
        StartRoutine(Countdown());
        Invoke(nameof(waitLoad), 1f);
    }

    public void waitLoad() => timerText?.Owner.SetActive(true);

    IEnumerator Countdown()
    {
        while (true)
        {
            yield return tick;
            double elapsed = Math.Floor((Time.Now - (StartMoment() ?? Time.Now)).TotalSeconds);
            double left = TotalTimeInHours * 3600.0 - elapsed;
            RemaingTime = (int)Math.Floor(left);
            int remaining = GetRemainingTimeInSeconds();
            if (Log.Enabled)
            {
                Log.Info("Total Seconds: " + elapsed.ToString(CultureInfo.InvariantCulture));
                Log.Info("Remaining Seconds: " + left.ToString(CultureInfo.InvariantCulture));
            }
            if (remaining <= 0)
            {
                Grant();
                yield break;
            }
            if (timerText != null) timerText.Content = TempMethod(remaining);
        }
    }

    // Both packs open at once, the shop's cards with them.
    void Grant()
    {
        CelebrationPop?.SetActive(true);
        Store.SetInt(RaceKeys.NormalCarUnlock, 1);
        Store.SetInt(RaceKeys.ClassicCarUnlock, 1);
        foreach (var pack in Entity.FindAllOfType<Car_UnlockPack>()) pack.Apply();
    }

    public int GetRemainingTimeInSeconds() => tempRemain = RemaingTime - 1;

    // Hours, minutes and seconds, each at least two digits.
    public string TempMethod(int seconds)
    {
        // The clock shows a new second each time, so the text itself is new: built straight into
        // its string, with no boxed parts or format table.
        string text = string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}");
        if (Log.Enabled) Log.Info(text);
        return text;
    }

    public void OnChechCross()
    {
        Store.SetInt(RaceKeys.AchievedCars, 1);
        CelebrationPop?.SetActive(false);
        Owner.SetActive(false);
    }

    DateTime? StartMoment() =>
        long.TryParse(Store.GetString(MomentKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary)
            ? SafeMoment(binary) : null;

    static DateTime? SafeMoment(long binary)
    {
        try { return DateTime.FromBinary(binary); }
        catch (ArgumentException) { return null; }
    }
}
