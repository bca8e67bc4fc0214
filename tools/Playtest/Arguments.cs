/*
 * Pairs the words after a verb into named options and turns a wrong one into a UsageException. A
 * verb calls Allow with the names it knows, then reads them with Text and Number.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;

namespace Zelvorn.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The "--name value" pairs after a verb.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> values = [];

    public Arguments(string[] words)
    {
        // An odd count leaves a last chunk of one word, which is refused; a repeated name keeps
        // its last value.
        foreach (string[] pair in words.Chunk(2))
            values[pair[0]] = pair.Length == 2 ? pair[1] : throw new UsageException($"{pair[0]} needs a value.");
    }

    /// <summary>Refuses any option but these.</summary>
    public void Allow(params string[] names)
    {
        if (values.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no option {unknown}.");
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public float Number(string name, float fallback)
    {
        if (Text(name) is not { } text)
            return fallback;
        // Zero passes; a negative number or NaN does not.
        return text.TryToFloat(out float number) && number >= 0 ? number : throw new UsageException($"{name} needs a number.");
    }
}
