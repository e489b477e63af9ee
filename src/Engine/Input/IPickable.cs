using System.Numerics;

namespace Scoopville.Engine;

// Something a press can land on in the world (2D colliders and the stand-in 3D ones).
// The pointer router asks every pickable under the pointer and takes the one nearest the camera
// (skipping one whose only pointer receivers are switched-off toolkit buttons).
public interface IPickable
{
    Entity Owner { get; }
    bool CanBePicked { get; }          // enabled, active, non-zero size
    bool Contains(Vector2 worldPoint); // in world units
    float Depth { get; }               // world z; smaller is nearer the camera
}
