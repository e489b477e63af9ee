using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// Switches its own event system on only where none is current. The game's scenes each bring
// one, so no scene carries this; it is kept for panels that may open where none exists.
public sealed class EventSystemEnabler : Behaviour
{
    public EventSystem? m_EventSystem;
    public InterfaceInputModule? m_InputModule;

    protected override void OnEnable()
    {
        if (EventSystem.Current == null)
        {
            if (m_InputModule != null) m_InputModule.Enabled = true;
            if (m_EventSystem != null) m_EventSystem.Enabled = true;
        }
        else
        {
            if (m_InputModule != null) m_InputModule.Enabled = false;
            if (m_EventSystem != null) m_EventSystem.Enabled = false;
        }
    }
}
