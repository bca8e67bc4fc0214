/*
 * Supplies the folder argument of Prefabs.Create, which hands it to the object manager together
 * with the template's name.
 */
namespace Zelvorn.Game.Core.Names;

/// <summary>The sub-folders of the object templates.</summary>
public static class PrefabFolders
{
    public const string Popup = "popup";
    public const string Monsters = "monsters";
    public const string Weapons = "dot_weapon";
    public const string Ui = "ui";
    public const string Etc = "etc";
}
