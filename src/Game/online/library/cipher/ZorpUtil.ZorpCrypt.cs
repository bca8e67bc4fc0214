using Zelvorn.Game.Online.Library.Cipher;

namespace ZorpUtil;

/// <summary>The payload cipher under the name that the REST clients use.</summary>
public sealed class ZorpCrypt : PayloadCipher;

/// <summary>The payload cipher under its name in the game's style.</summary>
public sealed class csZorpCrypt : PayloadCipher;
