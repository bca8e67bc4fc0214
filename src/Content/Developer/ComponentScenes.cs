/*
 * Each method fills a Workbench with one test scene: it makes an exhibit where there is something
 * to show, adds the component under test, and offers a line of help with buttons. The component is
 * added before the buttons that are bound to it. Wherever a result is not visible on the exhibit,
 * the button writes it to the log.
 */
using Zelvorn.Content.Battle.Hero;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Devtools.Samples;

namespace Zelvorn.Content.Developer;

/// <summary>The scenes of the small test components.</summary>
internal static class ComponentScenes
{
    public static void Numbers(Workbench bench)
    {
        SceneObject exhibit = bench.Exhibit(170);
        exhibit.Label(TextStyle.Heading, (0, -44), 40).Text = "/";
        csTestScript script = bench.Add<csTestScript>(made =>
        {
            // Health starts full, and is set before the label below reads it.
            made.mCurrentHP = made.mMaxHP;
            made.mProgressLinear = HeroParts.HealthBar(exhibit.Group("Health", (-260, 28), scale: 2));
            made.mCurrentHP_Label = exhibit.Label(TextStyle.Heading, (-20, -44), 240, Align.Right).Showing(made.mCurrentHP);
            made.mMaxHP_Label = exhibit.Label(TextStyle.Heading, (20, -44), 240, Align.Left).Showing(made.mMaxHP);
        });
        bench.Offer(
            "The short form of huge numbers, the growth of stages, and the hero's health bar.",
            ("Hit", "Take damage", script.ButtonActionDamageHit),
            ("Heal", "Heal", script.TestButtonAddHP),
            ("Fill", "Fill the list", FillList),
            ("CountDown", "Count it down", script.ButtonTestFunc),
            ("Stages", "Monsters' health", LogStages));

        // Printing relies on the list that InitTestFunc prepares, so the order matters.
        void FillList()
        {
            script.InitTestFunc();
            script.TestPrint();
        }

        void LogStages()
        {
            // The pairs 100 and 101, 200 and 201 stand on either side of a hundred, so that a jump
            // in growth there shows up in the log.
            foreach (int stage in (int[])[1, 100, 101, 200, 201, 1000])
            {
                // The stage number becomes stage info, then a monster's health, then its short
                // form.
                string health = script.ConvertStringToAlphabet(script.GetMonsterHP(script.GetStageInfo(stage)), 1);
                Debug.Log($"stage {stage.ToText()}: {health}");
            }
        }
    }

    public static void Timer(Workbench bench)
    {
        Label clock = bench.Exhibit(170).Label(TextStyle.Huge, Vec2.Zero, 560);
        bench.Add<csTestDebugTimer>(timer => timer.mTestLabel = clock);
        bench.Offer("A clock that counts in the test save, and goes on at the next launch.");
    }

    public static void Encoding(Workbench bench)
    {
        TextInput input = bench.Exhibit(110).TextField("Input", "", Vec2.Zero, 580);
        input.Value = "용사 Zelvorn";
        csTestTextEncodeing test = bench.Add<csTestTextEncodeing>();
        // The input is read at the click, so an edited text is the one converted.
        bench.Offer(
            "A text goes through UTF-8 and Base64, and comes back the same.",
            ("Convert", "There and back", () => Debug.Log("Back again: " + test.GetConvertString(input.Value))));
    }

    public static void Panel(Workbench bench)
    {
        SceneObject exhibit = bench.Exhibit(260);
        bench.Offer("An empty panel that destroys itself when it is closed.", ("Open", "Open the panel", Open));
        // The panel is open from the start; the button brings it back after it has been closed.
        Open();

        void Open()
        {
            // The panel is found by the name it is given below, so the two must match. Without
            // this check, each click would stack another panel on the last.
            if (exhibit.FindChild("Panel") is not null)
                return;
            SceneObject panel = exhibit.Panel(Skin.Board, Vec2.Zero, (480, 200)).Named("Panel").Owner;
            panel.Label(TextStyle.Title, Vec2.Zero, 400).Text = nameof(csGlimboTestLib);
            panel.IconButton("Close", "icon_close", panel.Add<csGlimboTestLib>().ButtonActionClose, (226, 84), skin: Skin.Red);
        }
    }
}
