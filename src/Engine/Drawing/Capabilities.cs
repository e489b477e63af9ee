using System.Numerics;

namespace Scoopville.Engine;

// Small capabilities that tweens, animators and scripts reach without knowing the component:
// anything tinted (sprites, images, texts), anything filled, anything anchored on a canvas.
public interface ITinted { Color Color { get; set; } }
public interface IFilled { float FillAmount { get; set; } }
public interface IAnchored { Vector2 AnchoredPosition { get; set; } }
