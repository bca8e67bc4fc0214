using System;
using System.Collections.Generic;
using Zelvorn.Engine.Controls;

namespace Zelvorn.Engine.Widgets;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

/// <summary>A switch flipped by clicks on its object's collider. In a group, a click can only turn it on.</summary>
public sealed class Toggle : Component, IPointerTarget
{
    /// <summary>Raised with the new state, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            if (value)
                Group?.Members.ForEach(member => member.IsOn = false);
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Click)
            IsOn = Group is not null || !IsOn;
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
