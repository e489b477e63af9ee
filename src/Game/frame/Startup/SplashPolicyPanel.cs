using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// On the policy card's template: its two buttons.
public sealed class SplashPolicyPanel : Behaviour
{
    public Button? m_AcceptBtn;
    public Button? m_PolicyBtn;

    public void SetListeners(Action onAccept, Action onVisit)
    {
        m_AcceptBtn?.Clicked.AddListener(onAccept);
        m_PolicyBtn?.Clicked.AddListener(onVisit);
    }
}
