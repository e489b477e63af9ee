using System.Collections;
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The board's countdown, shown as "Time : 59". Counting takes one second off at once and then
// one a second; reaching exactly 0 stops it and calls the receiver's time-out method by name.
// A limit of 0 or less never reaches 0 and so never times out.
public sealed class Timer : Behaviour
{
    public Text? uiText;
    public int timeInSeconds = 60;
    public int tempTime;
    public bool isRunning;
    public bool autoStart;
    public Entity? receiver;
    public string? timeOutCallBack;
    public string prefix = "Time : ";

    static readonly WaitSeconds OneSecond = new(1f);

    // "Time : n" for every n from 0 to the limit, made when the limit is set, so counting makes no text.
    string[] shown = Array.Empty<string>();
    string shownPrefix = "";

    protected override void Wake()
    {
        uiText ??= Get<Text>();
        if (autoStart) StartTimer();
    }

    public void StartTimer()
    {
        tempTime = timeInSeconds;
        if (isRunning) return;
        isRunning = true;
        StartRoutine(nameof(Wait));
    }

    public void Stop()
    {
        if (!isRunning) return;
        isRunning = false;
        StopRoutine(nameof(Wait));
    }

    public void Reset() => tempTime = timeInSeconds;

    public void SetTime(int time)
    {
        timeInSeconds = tempTime = time;
        ApplyTime();
    }

    public int GetTimeInSeconds() => tempTime;

    public void ApplyTime()
    {
        if (uiText == null) return;
        if (shownPrefix != prefix || shown.Length <= timeInSeconds) Prepare();
        uiText.Content = tempTime >= 0 && tempTime < shown.Length ? shown[tempTime] : prefix + tempTime.ToString(CultureInfo.InvariantCulture);
    }

    public IEnumerator Wait()
    {
        while (true)
        {
            if (!isRunning) yield break;
            tempTime -= 1;
            ApplyTime();
            if (tempTime == 0)
            {
                Stop();
                if (receiver != null && !string.IsNullOrEmpty(timeOutCallBack)) receiver.SendMessage(timeOutCallBack);
            }
            yield return OneSecond;
        }
    }

    void Prepare()
    {
        shownPrefix = prefix;
        shown = new string[Math.Max(0, timeInSeconds) + 1];
        for (int i = 0; i < shown.Length; i++) shown[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
    }
}
