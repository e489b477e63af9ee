/*
 * Checks the PNG bytes that captures are made of, and the overlay items that sit above scenes. The
 * PNG tests read fixed offsets in the file format instead of using a decoder. The overlay test
 * loads a second scene, then sends a press and Escape to see which item receives them.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Drawing;

public class CaptureAndOverlayTests
{
    [Fact]
    public void Headless_capture_is_a_blank_png_of_the_screen_size()
    {
        using var host = TestGame.Start();
        var png = ScreenCapture.Png();
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, png[..4]);
        // Width and height follow the 8-byte signature and the 8-byte header of the first chunk,
        // so they sit at 16 and 20.
        Assert.Equal(Screen.Width, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(Screen.Height, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }

    [Fact]
    public void Png_rows_round_trip_through_zlib()
    {
        var rgb = new byte[] { 255, 0, 0, 0, 255, 0, 0, 0, 255, 9, 9, 9 };
        var png = PngEncoder.EncodeRgb(2, 2, rgb);
        // The signature takes 8 bytes and the IHDR chunk 25, so the next chunk's length is at 33,
        // its type at 37 and its data at 41.
        int len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33));
        Assert.Equal("IDAT", System.Text.Encoding.ASCII.GetString(png, 37, 4));
        using var z = new ZLibStream(new MemoryStream(png, 41, len), CompressionMode.Decompress);
        var raw = new MemoryStream(); z.CopyTo(raw);
        // Each row of two pixels is preceded by a filter byte of 0, which makes 14 bytes out of
        // 12.
        Assert.Equal(new byte[] { 0, 255, 0, 0, 0, 255, 0, 0, 0, 0, 255, 9, 9, 9 }, raw.ToArray());
    }

    [Fact]
    public void Overlay_items_survive_loads_and_a_modal_one_takes_the_input()
    {
        using var host = TestGame.Fixture(() => new Entity("Main Camera").Add<Camera>());
        var toast = Overlay.Add("Toast", order: 1);
        var consent = Overlay.Add("Consent", order: 5, modal: true);
        var got = new List<string>();
        consent.PointerPressed += p => got.Add($"press {p.X}");
        consent.BackPressed += () => got.Add("back");
        toast.PointerPressed += p => got.Add("toast");
        Assert.True(Overlay.IsModalOpen);

        host.Load(TestGame.RegisterFixture(() => new Entity("Main Camera").Add<Camera>()));
        Assert.True(toast.Alive && consent.Alive);

        host.PressAt(new Vector2(100, 100));
        host.Release();
        host.Tap(Key.Escape);
        // The toast also listens for presses but must be absent here, since the modal item takes
        // them.
        Assert.Equal(new[] { "press 100", "back" }, got);

        consent.Close();
        host.Step();
        Assert.False(Overlay.IsModalOpen);
    }
}
