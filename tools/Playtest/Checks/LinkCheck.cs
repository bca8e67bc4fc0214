/*
 * Walks the components under a root and reports public members declared non-nullable that still
 * hold null, and buttons without an action. RequiredLinks finds the members by reflection and
 * ProblemsOf judges their values, so a member added to a component is covered without being listed
 * here.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Playtest.Checks;

/// <summary>Every public member of a component that may not be null is set, and every button does something.</summary>
public static class LinkCheck
{
    public static IEnumerable<string> Problems(SceneObject root) => root.FindAll<Component>().SelectMany(ProblemsOf);

    private static IEnumerable<string> ProblemsOf(Component component)
    {
        foreach ((string name, object? value) in RequiredLinks(component))
        {
            // A single null element fails a list, while an empty list passes.
            if (value is null || (value is IList list && list.Contains(null)))
                yield return $"{component.GetType().Name}.{name} is not set on {component.Owner.Path}.";
        }
        // A second pointer target on the same object exempts the button, as it may be what answers
        // the click.
        if (component is Button { HasAction: false, IsInteractable: true }
            && component.Owner.Components.OfType<IPointerTarget>().Count() == 1)
            yield return $"The button {component.Owner.Path} does nothing.";
    }

    private static IEnumerable<(string Name, object? Value)> RequiredLinks(Component component)
    {
        var nullability = new NullabilityInfoContext();
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        // Value types, Nullable included, are passed over. A property counts only if its setter is
        // public, and indexers are left out because GetValue would need an index for them.
        return component.GetType().GetFields(Public)
            .Where(field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull)
            .Select(field => (field.Name, field.GetValue(component)))
            .Concat(component.GetType().GetProperties(Public)
                .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                .Where(property => !property.PropertyType.IsValueType
                    && nullability.Create(property).ReadState == NullabilityState.NotNull)
                .Select(property => (property.Name, property.GetValue(component))));
    }
}
