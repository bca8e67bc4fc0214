/*
 * Encodes a text as UTF-8 bytes and Base64, decodes it again in reverse order, and logs the result
 * on creation for comparison by eye.
 */
using System;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>Shows that a Korean text survives UTF-8 and Base64.</summary>
public sealed class csTestTextEncodeing : Component
{
    public string GetConvertString(string _text) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(Convert.ToBase64String(Encoding.UTF8.GetBytes(_text))));

    protected override void OnCreate() => Debug.Log("TEST : " + GetConvertString("테스트"));
}
