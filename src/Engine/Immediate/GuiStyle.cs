using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Engine.Immediate;

/// <param name="Shape">The white picture that is tinted to make a control's background; null for none.</param>
public sealed record GuiStyle(float FontSize, Color TextColor, Align Align, Picture? Shape);
