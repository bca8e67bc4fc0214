using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ZAssist;

/// <summary>The types, members and commands that the console can reach, found by reflection.</summary>
public static class ZMemberRegistry
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Fields, then properties; a type's own before those it inherits.</summary>
    public static IEnumerable<ZMember> MembersOf(Type _type) =>
        Lineage(_type).SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Concat<MemberInfo>(Lineage(_type).SelectMany(type => type.GetProperties(Declared))
                .Where(property => property.CanRead && property.GetIndexParameters().Length == 0))
            .Select(member => new ZMember(member));

    public static ZMember? FindMember(Type _type, string _name) =>
        MembersOf(_type).FirstOrDefault(member => member.Name == _name);

    public static MethodInfo? FindCommand(Type _type, string _name) =>
        Lineage(_type)
            .Select(type => type.GetMethod(_name, Declared, Type.EmptyTypes)).FirstOrDefault(method => method is not null);

    /// <summary>The game's public classes whose name contains a text, in any case.</summary>
    public static IEnumerable<Type> FindTypes(string _text) => typeof(ZMemberRegistry).Assembly.GetExportedTypes()
        .Where(type => type is { IsClass: true, ContainsGenericParameters: false })
        .Where(type => type.Name.Contains(_text, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.FullName, StringComparer.Ordinal);

    private static IEnumerable<Type> Lineage(Type? _type)
    {
        for (; _type is not null; _type = _type.BaseType)
            yield return _type;
    }
}
