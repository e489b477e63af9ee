using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// Hands a file (a screenshot) with a subject and text to the system's share sheet.
public interface IShare
{
    void Share(string? file, string? subject, string? text);
}

// Nothing is launched: the card "ShareCard" shows for a few seconds instead, and every
// request is written down for tests.
public sealed class CardShare : IShare
{
    public readonly record struct Shared(string? File, string? Subject, string? Text);
    public readonly List<Shared> Shares = new();

    public void Share(string? file, string? subject, string? text)
    {
        Log.Info($"Shared: {subject} | {text} | {file}");
        Shares.Add(new Shared(file, subject, text));
        var card = PlatformOverlay.Get<ShareCard>();
        card.Show(file, subject, text);
        PlatformOverlay.Reveal(card);
    }
}

public sealed class ShareCard : Renderer, IOverlayView
{
    public static string ObjectName => "ShareCard";
    public const float Seconds = 3f;
    public const string ThumbnailArt = "ShareThumbnail";
    static readonly Vector2 ThumbSize = new(160, 90);
    string subject = "", text = "", file = "";
    float left;
    Sprite? thumbnail;

    public bool Showing => left > 0f;
    public string Subject => subject;
    // The saved picture, small, as the card shows it; null when no picture came with the share.
    public Sprite? Thumbnail => thumbnail;
    public override DrawSpace Space => DrawSpace.Overlay;

    static ShareCard() => Probes.TextReaders.Add(e => e.Get<ShareCard>() is { Showing: true } c ? "Shared " + c.subject : null);

    protected override void Attached() => SortingOrder = PlatformOverlay.Order;

    internal void Show(string? file, string? subject, string? text)
    {
        this.file = file ?? "";
        this.subject = subject ?? "";
        this.text = text ?? "";
        left = Seconds;
        // The picture just saved, painted small from its file the first time the card is drawn.
        var path = this.file;
        thumbnail = File.Exists(path)
            ? ArtKit.Define(ThumbnailArt, (int)ThumbSize.X, (int)ThumbSize.Y, c => PaintThumbnail(c, path))
            : null;
    }

    // The picture, or a plain sky where its file has gone meanwhile.
    static void PaintThumbnail(ArtCanvas c, string path)
    {
        if (!c.Picture(path, 0, 0, ThumbSize.X, ThumbSize.Y))
            c.Fill(Shape.Rect(ThumbSize.X / 2, ThumbSize.Y / 2, ThumbSize.X, ThumbSize.Y), new Color(0.55f, 0.82f, 1f));
    }

    public void Tick(float realDelta)
    {
        if (left > 0f) left -= realDelta;
    }

    public override void Draw(IDrawSurface s)
    {
        if (left <= 0f) return;
        var size = new Vector2(640, 250);
        var c = new Vector2(Screen.Width / 2f, Screen.Height - 40f - size.Y / 2f);
        OverlayPainter.RoundedRect(s, c + new Vector2(4, -6), size, 26, new Color(0f, 0f, 0f, 0.25f));
        OverlayPainter.RoundedRect(s, c, size, 26, Color.White);
        // The saved picture in a little frame; without one, a drawn stand-in: sky, sun and a hill.
        var thumb = c + new Vector2(-size.X / 2f + 110f, 0f);
        OverlayPainter.RoundedRect(s, thumb, ThumbSize + new Vector2(20, 20), 12, new Color(0.85f, 0.62f, 0.35f));
        if (thumbnail != null) s.DrawSprite(thumbnail, Matrix3x2.CreateTranslation(thumb), ThumbSize, Color.White, FillSpec.Full);
        else
        {
            OverlayPainter.Rect(s, thumb, ThumbSize, new Color(0.55f, 0.82f, 1f));
            OverlayPainter.Rect(s, thumb + new Vector2(0, -30), new Vector2(ThumbSize.X, 30), new Color(0.45f, 0.8f, 0.4f));
            OverlayPainter.RoundedRect(s, thumb + new Vector2(40, 20), new Vector2(30, 30), 15, new Color(1f, 0.85f, 0.25f));
        }
        var right = c + new Vector2(100f, 0f);
        float w = size.X - 260f;
        OverlayPainter.RoundedRect(s, right + new Vector2(0, 80), new Vector2(250, 48), 24, new Color(0.3f, 0.75f, 0.45f));
        OverlayPainter.Text(s, "Picture saved!", right + new Vector2(0, 80), new Vector2(250, 48), 28, Color.White);
        var ink = new Color(0.15f, 0.15f, 0.2f);
        OverlayPainter.Text(s, subject.Length > 0 ? subject : "Ready to share", right + new Vector2(0, 28), new Vector2(w, 36), 26, ink);
        if (text.Length > 0) OverlayPainter.Text(s, text, right + new Vector2(0, -18), new Vector2(w, 48), 20, ink);
        if (file.Length > 0)
        {
            // The folder and the file on lines of their own: paths have no spaces to wrap at.
            var grey = new Color(0.45f, 0.45f, 0.5f);
            OverlayPainter.Text(s, Path.GetDirectoryName(file) ?? "", right + new Vector2(0, -62), new Vector2(w, 24), 15, grey);
            OverlayPainter.Text(s, Path.GetFileName(file), right + new Vector2(0, -88), new Vector2(w, 24), 17, grey);
        }
    }
}
