using System.Collections;
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Frame;

// The app kit's screenshot: captures the drawn screen (one object hidden and one shown for it),
// saves it as a PNG under the data folder and hands the file to the share sheet.
public sealed class GeneralScript : Behaviour
{
    public static GeneralScript? _instance;

    public ScreenCapture.Picture? textureToSave;
    public DateTime currentDateTime;
    public string fileNameByDate = "";
    public string imageFinalPath = "";
    ShareRequest? request;

    static GeneralScript() => Statics.Register(() => _instance = null);

    protected override void Wake()
    {
        if (_instance.IsAlive()) return;
        _instance = this;
    }

    protected override void Start() => request = new ShareRequest();

    // Year, month, day "_" hour, minute, second, each without leading zeros.
    public static string Stamp(DateTime t) => $"{t.Year}{t.Month}{t.Day}_{t.Hour}{t.Minute}{t.Second}";

    public void TakeScreenShot(Entity? objectToTempHide, Entity? objectToShowOnScreenShot)
    {
        currentDateTime = Time.Now;
        fileNameByDate = Stamp(currentDateTime);
        StartRoutine(Capture(objectToTempHide, objectToShowOnScreenShot));
    }

    IEnumerator Capture(Entity? hide, Entity? show)
    {
        hide?.SetActive(false);
        show?.SetActive(true);
        yield return Wait.EndOfFrame;
        textureToSave = ScreenCapture.Rgb();
        yield return Wait.EndOfFrame;
        hide?.SetActive(true);
        show?.SetActive(false);
        SaveImageForSharing(textureToSave.Value, "Norvanti", "TempImages" + fileNameByDate);
    }

    public void SaveImageForSharing(ScreenCapture.Picture texture, string directoryName, string pictureName)
    {
        var folder = World.Current.Options.DataFolder + "/" + directoryName;
        Directory.CreateDirectory(folder);
        var path = folder + "/" + pictureName + ".png";
        File.WriteAllBytes(path, PngEncoder.EncodeRgb(texture.Width, texture.Height, texture.Rgb));
        textureToSave = null;   // the pixels are in the file now
        imageFinalPath = path;
        ShareImage();
    }

    public void ShareImage()
    {
        request ??= new ShareRequest();
        request.AddFile(imageFinalPath);
        request.Share();
        request = new ShareRequest();
    }
}

// One request to the share sheet: files added by path, then shared.
public sealed class ShareRequest
{
    readonly List<string> files = new();
    public void AddFile(string path) => files.Add(path);
    public void Share()
    {
        foreach (var f in files) PlatformServices.Share.Share(f, null, null);
        files.Clear();
    }
}
