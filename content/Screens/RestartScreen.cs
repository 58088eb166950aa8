/*
 * Builds the panel shown in the restart state. A shade fills the screen behind a summary frame,
 * which stacks a title, the killer's line, a column of statistics and the button to play again.
 * The statistics layout gets its data from the wiring, and each row hands its two labels to a
 * container component that writes them.
 */
using Tolvane.Content.Screens.Kit;
using Tolvane.Game.Gameplay.Restart;
using Tolvane.Game.Gameplay.Statistics;
using static Tolvane.Content.Screens.Kit.Widgets;

namespace Tolvane.Content.Screens;

/// <summary>What follows a death: how the life went, and the way back in.</summary>
internal static class RestartScreen
{
    public static SceneObject Build(Wiring assets, Buttons buttons) => Panel("Restart", assets.States.Restart)
        .WithChildren(Frame("Shade", LayoutRects.Fill(), "ui_shade"), Summary(assets, buttons));

    private static SceneObject Summary(Wiring assets, Buttons buttons)
    {
        // The label is made first because KillerLine needs it and also sits on the label's own
        // object.
        var killer = Readout("Killer", LayoutRects.Band(112, 30, margin: 28), Theme.BodyText, Theme.Amber);
        // The skull's distance of -52 lifts it by half its height above the frame's top edge. The
        // column's 248 is four rows of 56 and three gaps of 8, so another row needs 64 more here
        // and in the frame.
        return Frame("Summary", LayoutRects.Centre(0, -16, 480, 528)).WithChildren(
            Picture("ui_skull", LayoutRects.Top(0, -52, 104, 104)),
            Caption("You fell", LayoutRects.Band(54, 56), Theme.TitleText),
            killer.Object.With(new KillerLine(killer)),
            Column("Statistics", LayoutRects.Band(154, 248, margin: 28), Theme.Gap)
                .With(new UI_StatisticsLayout(assets.Statistics))
                .WithChildren(
                    Statistic("Time alive", "ui_clock"),
                    Statistic("Players defeated", "icon_iron_sword"),
                    Statistic("Resources gathered", "icon_wood"),
                    Statistic("Top position", "ui_crown")),
            buttons.Worded("Play again", LayoutRects.Bottom(0, 26, 300, 76), ButtonColor.Amber, size: 32)
                .With(new UI_RestartButton()));
    }

    private static SceneObject Statistic(string name, string icon)
    {
        // The name stops 136 from the right because the value takes up 18 + 114 = 132 there.
        var title = Readout("Name", LayoutRects.Inset(64, 0, 136, 0), Theme.BodyText, align: TextAlignment.Left);
        var value = Readout(
            "Value", LayoutRects.Right(18, 0, 114, 40), Theme.HeadingText, Theme.Amber, TextAlignment.Right);
        return Plate(name, LayoutRects.Band(0, 56), Theme.Raised)
            .With(new UI_StatisticsContainer(title, value))
            .WithChildren(Picture(icon, LayoutRects.Left(12, 0, 40, 40)), title.Object, value.Object);
    }
}
