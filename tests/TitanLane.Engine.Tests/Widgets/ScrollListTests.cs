/*
 * Checks that a ScrollList tells drags from clicks, clips its items and stays in step with the
 * wheel and a Scrollbar. The item that answers a click at Inside shows how far the content has
 * moved.
 */
using static TitanLane.Engine.InputEvent;

namespace TitanLane.Engine.Tests.Widgets;

/// <summary>A window 100 high on five buttons of that height.</summary>
public sealed class ScrollListTests : WidgetFixture
{
    readonly ScrollList list;

    public ScrollListTests()
    {
        var window = Stage.Screen.Child("list", Corner);
        list = window.Add(new ScrollList(window.Child("content"), Axis.Vertical, 500));
        for (var i = 0; i < 5; i++)
            AddButton($"item{i}", Place.Row(100 * i, 100), list.Content);
    }

    [Fact]
    public void ADragScrollsWithoutPressingButAShakyClickPresses()
    {
        Send(PointerDown(Inside), PointerMove(new(50, -50)), PointerUp(new(50, -50)));
        Step();
        // The content can move 500 - 100 = 400, so a drag of 100 gives .25 and brings item1 under
        // the pointer.
        Assert.Equal(.25f, list.Value);
        Send(PointerDown(Inside), PointerUp(new(53, 55)));
        Step("item1");
    }

    [Fact]
    public void WhatSticksOutTakesNoClickAndTheWheelStopsAtTheEnd()
    {
        // At rest item1 lies here, but below the window's edge at 100.
        Click(new(50, 150));
        Send(Wheel(Inside, 99));
        Click(Inside);
        Step("item4");
    }

    [Fact]
    public void TheScrollbarsThumbFollowsThePointer()
    {
        var track = Stage.Screen.Child("track", Place.At(100, 0, 10, 100));
        var thumb = track.Child("thumb");
        track.Add(new Scrollbar(list, thumb));
        Click(new(105, 70));
        Click(Inside);
        // Item3 spans 300 to 400, so its answer at y = 50 means a scroll between 250 and 350.
        Step("item3");
        Assert.Equal(70, thumb.Bounds.Centre.Y, .01);
    }
}
