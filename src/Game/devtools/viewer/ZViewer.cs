/*
 * Shows either a small badge that can be dragged or the full console window, and brings log
 * records to the log tab. addLogData only puts a record in the backlog; OnUpdate empties it into
 * the tab, so a calling thread does not touch the tab's own data. OnGui chooses by isOpen, which a
 * double click on the badge sets and the window's close event clears.
 */
using Z;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using static System.FormattableString;

namespace ZAssist;

/// <summary>The console on screen: a small badge with the frame rate, which a double click turns into the window.</summary>
public sealed class ZViewer : GuiWindow
{
    public const int GUIDepth = -100;

    private const float DoubleClickReach = 10;
    private const float DoubleClickSeconds = 0.3f;

    private readonly ZViewerGUI _gui = new();
    private readonly Backlog<ZLogData> _arrivals = new();

    /// <summary>The badge, from the top left corner of the screen: 10 units in, 10 down, 50 wide and 50 high.</summary>
    private Rect _closedWindowRect = new(10, -60, 60, -10);

    private bool _isBadgeHeld;

    public ZViewer() => _gui.ActionClose += () => isOpen = false;

    public bool isOpen { get; set; }
    public float deltaTime { get; private set; }

    protected override int GuiDepth => GUIDepth;
    protected override Vec2 LayoutSize => ZAssistSkinManager.SetDPI();

    /// <summary>Any thread may call this.</summary>
    public void addLogData(ZLogData _record) => _arrivals.Add(_record);

    protected override void OnUpdate()
    {
        deltaTime = Clock.RealDeltaTime;
        while (_arrivals.TryTake(out ZLogData? record))
            _gui.logGUI.addLogData(record);
    }

    protected override Rect OnGui(Gui _pass, Rect _screen) => isOpen ? _gui.OnGUI(_pass, _screen) : OnBadge(_pass, _screen);

    private Rect OnBadge(Gui _pass, Rect _screen)
    {
        var corner = new Vec2(_screen.Left, _screen.Top);
        // The stored rect is relative to the corner and y grows upwards: with the screen's left at
        // 0 and top at 720, its centre (35, -35) lands on (35, 685).
        var badge = Rect.Around(corner + _closedWindowRect.Center, _closedWindowRect.Size);
        // A deltaTime of 0.02 reads as 20.0 ms and 50 fps.
        _pass.Box(badge, ZAssistSkinManager.RoundUnderlineBox, ZAssistSkinManager.darkGrayColor.WithAlpha(0.85f),
            Invariant($"{deltaTime * 1000:0.0} ms\n({1 / deltaTime:0.} fps)"));

        if (_pass.Pressed(badge))
            isOpen = ZUtilTessik.CheckGUIDoubleClick(_pass.Pointer, DoubleClickReach, DoubleClickSeconds);
        // A hold starts with a press on the badge but lasts while the pointer is held anywhere on
        // the screen, so a quick drag that outruns the badge does not drop it. Opening the window
        // ends it.
        _isBadgeHeld = !isOpen && (_pass.Pressed(badge) || (_isBadgeHeld && _pass.Holds(_screen)));
        // Only the centre must stay on the screen, so the badge may hang partly over an edge. The
        // move shows at the next drawing.
        if (_isBadgeHeld && _screen.Contains(badge.Center + _pass.Movement))
            _closedWindowRect = Rect.Around(_closedWindowRect.Center + _pass.Movement, _closedWindowRect.Size);
        return badge;
    }
}
