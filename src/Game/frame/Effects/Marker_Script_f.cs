using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A delivery marker: shows the two packets when switched on and swaps its icon for the marker
// picture when something hits it.
public sealed class Marker_Script_f : Behaviour, ICollisionEnter
{
    public Entity? Marker_icon, Marker, Current_Packet, Next_Packet;
    public bool enablescr;

    protected override void OnEnable()
    {
        enablescr = true;
        Current_Packet?.SetActive(true);
        Next_Packet?.SetActive(true);
    }

    public void OnCollisionEnter(Contact contact)
    {
        var icon = Marker_icon?.Get<SpriteRenderer>();
        if (icon != null) icon.Enabled = false;
        var mark = Marker?.Get<SpriteRenderer>();
        if (mark != null) mark.Enabled = true;
    }
}
