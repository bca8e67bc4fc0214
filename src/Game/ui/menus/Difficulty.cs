using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Ui.Menus;

/// <summary>The stored difficulty of the stage ladder.</summary>
public static class Difficulty
{
    /// <summary>One of <see cref="Difficulties"/>; a player who never chose plays on easy.</summary>
    public static string Current => Saved.Text(StoreKeys.Difficulty, Difficulties.Easy);

    /// <summary>The language key of the word for a stage of that difficulty, or null for an unknown one.</summary>
    public static string? StageNameKey(string _difficulty) => _difficulty switch
    {
        Difficulties.Easy => Texts.EasyStage,
        Difficulties.Normal => Texts.NormalStage,
        Difficulties.Hard => Texts.HardStage,
        _ => null,
    };
}
