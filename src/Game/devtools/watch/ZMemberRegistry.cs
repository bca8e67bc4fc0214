using System;
using System.Collections.Frozen;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Devtools.Example;

namespace ZAssist;

/// <summary>
/// Every type that the console can reach, each with its own declaration. An object of a type that is not listed shows
/// what its nearest listed base type declares.
/// </summary>
public static class ZMemberRegistry
{
    private static readonly ImmutableArray<ZDeclaration> Declarations =
    [
        .. EngineDeclarations.All,
        ConsoleDeclarations.SystemInfo, ConsoleDeclarations.SocketClient, ConsoleDeclarations.SheetWriter,
        ConsoleDeclarations.SheetRow,
        InteractiveObject.Declared, FireBall.Declared, Slime.Declared, GameManager.Declared, Indicator.Declared,
        MapContainer.Declared, MonsterCreater.Declared, Player.Declared, WatchTestItem.Declared,
        ZAssistExampleClass.Declared,
    ];

    private static readonly FrozenDictionary<Type, ZDeclaration> ByType =
        Declarations.ToFrozenDictionary(declaration => declaration.Type);

    /// <summary>Fields, then properties; a type's own before those it inherits.</summary>
    public static IEnumerable<ZMember> MembersOf(Type _type)
    {
        ZMember[] all = [.. Lineage(_type).SelectMany(declaration => declaration.Members)];
        return all.Where(member => member.IsField).Concat(all.Where(member => !member.IsField));
    }

    public static ZMember? FindMember(Type _type, string _name) =>
        MembersOf(_type).FirstOrDefault(member => member.Name == _name);

    /// <summary>Calls the method on the object it is given.</summary>
    public static Action<object?>? FindCommand(Type _type, string _name) =>
        Lineage(_type).Select(declaration => declaration.Commands.GetValueOrDefault(_name))
            .FirstOrDefault(command => command is not null);

    /// <summary>The game's types whose name contains a text, in any case. The engine's own are left out.</summary>
    public static IEnumerable<Type> FindTypes(string _text) => Declarations
        .Select(declaration => declaration.Type)
        .Where(type => type.Assembly != typeof(SceneObject).Assembly)
        .Where(type => type.Name.Contains(_text, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Assembly.GetName().Name, StringComparer.Ordinal)
        .ThenBy(type => type.FullName, StringComparer.Ordinal);

    private static IEnumerable<ZDeclaration> Lineage(Type? _type)
    {
        for (; _type is not null; _type = _type.BaseType)
        {
            if (ByType.TryGetValue(_type, out ZDeclaration? declaration))
                yield return declaration;
        }
    }
}
