using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The claw menu's title clip calls these by name from its events, each one sound once.
public sealed class TitleSound : Behaviour
{
    public AudioSource? _OpenBoard, Baloon1, Baloon2, word1, word2, word3, openGift, titleEnd;

    public void OpenBoard() => _OpenBoard?.Play();
    public void Baloon11() => Baloon1?.Play();
    public void Baloon12() => Baloon2?.Play();
    public void word11() => word1?.Play();
    public void word12() => word2?.Play();
    public void word13() => word3?.Play();
    public void OpenGift() => openGift?.Play();
    public void TitleEnd() => titleEnd?.Play();
}
