using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// Hands a file (a screenshot) with a subject and text to the system's share sheet.
public interface IShare
{
    void Share(string? file, string? subject, string? text);
}

// On the desktop nothing is launched: a "Shared" card shows for a few seconds instead.
public sealed class CardShare : IShare
{
    public void Share(string? file, string? subject, string? text)
    {
        Log.Info($"Shared: {subject} | {text} | {file}");
        PlatformOverlay.Get<ShareCard>().Show(file, subject, text);
    }
}

public sealed class ShareCard : Renderer
{
    public const float Seconds = 3f;
    string subject = "", text = "", file = "";
    float left;

    public bool Showing => left > 0f;
    public string Subject => subject;
    public override DrawSpace Space => DrawSpace.Overlay;

    static ShareCard() => Probes.TextReaders.Add(e => e.Get<ShareCard>() is { Showing: true } c ? "Shared " + c.subject : null);

    protected override void Attached() => SortingOrder = PlatformOverlay.Order;

    internal void Show(string? file, string? subject, string? text)
    {
        this.file = file == null ? "" : Path.GetFileName(file);
        this.subject = subject ?? "";
        this.text = text ?? "";
        left = Seconds;
    }

    protected override void Update()
    {
        if (left > 0f) left -= Time.UnscaledDelta;
    }

    public override void Draw(IDrawSurface s)
    {
        if (left <= 0f) return;
        var size = new Vector2(560, 240);
        var c = new Vector2(Screen.Width / 2f, Screen.Height - 40f - size.Y / 2f);
        OverlayPainter.RoundedRect(s, c + new Vector2(4, -6), size, 26, new Color(0f, 0f, 0f, 0.25f));
        OverlayPainter.RoundedRect(s, c, size, 26, Color.White);
        OverlayPainter.RoundedRect(s, c + new Vector2(0, 82), new Vector2(160, 44), 22, new Color(0.3f, 0.75f, 0.45f));
        OverlayPainter.Text(s, "Shared", c + new Vector2(0, 82), new Vector2(160, 44), 28, Color.White);
        var ink = new Color(0.15f, 0.15f, 0.2f);
        OverlayPainter.Text(s, subject, c + new Vector2(0, 28), new Vector2(size.X - 48, 36), 28, ink);
        OverlayPainter.Text(s, text, c + new Vector2(0, -22), new Vector2(size.X - 48, 56), 21, ink);
        if (file.Length > 0) OverlayPainter.Text(s, file, c + new Vector2(0, -86), new Vector2(size.X - 48, 28), 18, new Color(0.45f, 0.45f, 0.5f));
    }
}

public sealed class RecordingShare : IShare
{
    public readonly record struct Shared(string? File, string? Subject, string? Text);
    public readonly List<Shared> Shares = new();
    public void Share(string? file, string? subject, string? text)
    {
        Shares.Add(new Shared(file, subject, text));
        Log.Info($"Shared: {subject} | {text} | {file}");
    }
}
