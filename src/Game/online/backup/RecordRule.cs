using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Online.Backup;

/// <summary>What one record of the save may hold for the game to read it: a kind of record, and for a number its range.</summary>
/// <param name="Kinds">The forms the game reads it in: <see cref="Markers"/>, or <see cref="Digits"/> for a bare number.</param>
/// <param name="Highest">Null where the tables set no bound, as for gold.</param>
/// <param name="Names">For a record that names table rows, those it may name, joined by <paramref name="Separator"/>.</param>
public sealed record RecordRule(
    IReadOnlyList<string> Kinds, BigInteger Lowest, BigInteger? Highest, IReadOnlySet<string>? Names = null,
    char? Separator = null)
{
    /// <summary>The kind of a number stored without a marker.</summary>
    public const string Digits = "digits";

    /// <summary>The kind of a text that is no number.</summary>
    public const string Words = "words";

    /// <summary>A count, read with or without its marker, of 0 or more.</summary>
    public static RecordRule Count(BigInteger? _highest = null) => new([Markers.Count, Digits], 0, _highest);

    public static RecordRule Number(string _marker, int _lowest, int _highest) =>
        new(_marker == Digits ? [Digits] : [_marker, Digits], _lowest, _highest);

    /// <summary>A text that names rows; what names none is refused.</summary>
    public static RecordRule Naming(IEnumerable<string> _names, char? _separator = null) =>
        new([Words, Digits], 0, null, _names.ToHashSet(), _separator);

    /// <summary>Whether a record of this kind holds what the game can read.</summary>
    public bool Allows(string _kind, string _value)
    {
        if (!Kinds.Contains(_kind))
            return false;
        if (Names is not null)
            return (Separator is { } separator ? _value.Split(separator) : [_value]).All(Names.Contains);
        return NumberIn(_value) is { } number && number >= Lowest && (Highest is not { } highest || number <= highest);
    }

    /// <summary>A number as the game writes a record of this rule.</summary>
    public string Write(BigInteger _number) => Kinds[0] switch
    {
        Markers.AvatarLevel => _number.ToText() + Markers.AvatarLevel,
        Digits or Words => _number.ToText(),
        string marker => marker + _number.ToText(),
    };

    /// <summary>The number behind the marker of a record, wherever the marker stands.</summary>
    private static BigInteger? NumberIn(string _value)
    {
        string digits = _value;
        foreach (string marker in (ReadOnlySpan<string>)[Markers.Count, Markers.Level, Markers.Stage, Markers.EquipIndex,
            Markers.QuestIndex, Markers.AvatarLevel])
        {
            digits = digits.Replace(marker, "");
        }
        return digits.TryToBig(out BigInteger number) ? number : null;
    }
}
