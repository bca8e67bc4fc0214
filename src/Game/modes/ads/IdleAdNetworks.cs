using Zelvorn.Engine;

namespace Zelvorn.Game.Modes.Ads;

/// <summary>Holds the place of an offerwall that no build uses.</summary>
public sealed class csTnkManager : Component;

/// <summary>Holds the place of a video network that no build uses.</summary>
public sealed class csAdColonyController : Component;

/// <inheritdoc cref="csAdColonyController"/>
public sealed class csAppLovinController : Component;
