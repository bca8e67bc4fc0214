using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Battle.Stages;

/// <summary>A stage or floor number in the save store, where some stand behind a prefix.</summary>
public sealed record StoredRung(string Key, string Prefix = "")
{
    public static readonly StoredRung Stage = new(StoreKeys.Stage, Markers.Stage);
    public static readonly StoredRung BestStage = new(StoreKeys.BestStage, Markers.Stage);

    /// <summary>The stored number, 0 while there is none.</summary>
    public int Value
    {
        get => Saved.Stage(Key, 0);
        set => Saved.Set(Key, Prefix + value.ToText());
    }

    /// <summary>Where the player stands; a ladder never climbed is entered at 1.</summary>
    public int Current => Value is not 0 and var stored ? stored : Value = 1;

    /// <summary>Stores a number that beats the stored one, and says whether it did.</summary>
    public bool RaiseTo(int _number)
    {
        if (Value >= _number)
            return false;
        Value = _number;
        return true;
    }
}
