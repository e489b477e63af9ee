using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// An empty script some objects carry.
public sealed class NewBehaviourScript : Behaviour { }
