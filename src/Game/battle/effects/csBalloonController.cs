using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Marks an object as a speech balloon.</summary>
public sealed class csBalloonController : Component;
