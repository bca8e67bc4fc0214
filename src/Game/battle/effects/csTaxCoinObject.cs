using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Marks a coin as tax. It does nothing itself.</summary>
public sealed class csTaxCoinObject : Component;
