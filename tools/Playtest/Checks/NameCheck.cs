/*
 * Looks up the names held in string constants, compiled literals and table cells, and reports
 * those without a matching text, sound, scene, template, trigger or picture. Constants are judged
 * by their class or field name, literals and cells by their own shape, and cells in PictureColumns
 * by their column as well. The caller must have gathered the triggers beforehand; the other names
 * are looked up in the language table, the ResourceFolder and the Catalog.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text.RegularExpressions;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Playtest.Checks;

/// <summary>Whatever code or tables name exists. What a constant names is told by its class or the end of its own name.</summary>
public static partial class NameCheck
{
    private static readonly string[] PictureColumns =
    [
        Columns.Icon, Columns.QuestIcon, Columns.SpriteName, Columns.SkillIcon, Columns.MapType, Columns.Guest,
        Columns.ItemSprite, Columns.IconSprite,
    ];

    public static IEnumerable<string> Problems(Mentions mentions, IReadOnlySet<string> triggers)
    {
        ResourceFolder folder = App.Service<ResourceFolder>();
        Catalog catalog = App.Service<Catalog>();
        HashSet<string> keys = [.. LanguageCheck.Rows().Select(row => row[0])];

        foreach ((FieldInfo field, string name) in Mentions.Constants())
        {
            string owner = field.DeclaringType!.Name;
            // The arms are tried in order, exact class names before the patterns, and a constant
            // that none of them recognises passes. For Prefabs the end of a path is enough, from a
            // slash on: "Coin" would match "UI/Coin" but not "UI/BigCoin".
            bool exists = owner switch
            {
                nameof(Texts) => keys.Contains(name),
                nameof(Sounds) => folder.FindSound(name) is not null,
                nameof(SceneNames) => catalog.SceneNames.Contains(name),
                nameof(Prefabs) => catalog.TemplatePaths.Any(path => path.EndsWith("/" + name, StringComparison.Ordinal)),
                nameof(Columns) or nameof(StoreKeys) or nameof(Tags) => true,
                _ when TriggerName().IsMatch($"{owner}.{field.Name}") => triggers.Contains(name),
                _ when PictureName().IsMatch($"{owner}.{field.Name}") => folder.FindPicture(name) is not null,
                _ => true,
            };
            if (!exists)
                yield return $"{owner}.{field.Name} names \"{name}\", which does not exist.";
        }

        foreach (string name in mentions.Literals.Concat(mentions.Cells.Select(cell => cell.Value)))
        {
            if (LanguageKey().IsMatch(name) && !keys.Contains(name))
                yield return $"There is no text \"{name}\".";
            if (FigureKey().IsMatch(name) && folder.FindPicture(name) is null)
                yield return $"There is no picture \"{name}\".";
        }

        foreach (Cell cell in mentions.Cells.Where(
            cell => PictureColumns.Contains(cell.Column) && folder.FindPicture(cell.Value) is null))
            yield return $"{cell.Table} names the picture \"{cell.Value}\", which does not exist.";
    }

    /// <summary>
    /// Tested against "Class.Field": the class name ends in Triggers, or the field name in Trigger.
    /// </summary>
    [GeneratedRegex(@"Triggers\.|Trigger$")]
    private static partial Regex TriggerName();

    /// <summary>
    /// Skin and Currency must be the whole class name, while for Pictures and Sprites its end is
    /// enough.
    /// </summary>
    [GeneratedRegex(@"^(Skin|Currency)\.|(Pictures|Sprites)\.|(Picture|Sprite|Icon)$")]
    private static partial Regex PictureName();

    [GeneratedRegex(@"^language_key_\d+$")]
    private static partial Regex LanguageKey();

    /// <summary>
    /// Takes Cha_Monster_12 and Bg_Cave but not Bg_Cave_, so a name that ends in an underscore is
    /// not looked up.
    /// </summary>
    [GeneratedRegex(@"^(Cha_(Monster|Team_Type)_\d+|(images/.*/)?Bg_\w*[^_])$")]
    private static partial Regex FigureKey();
}
