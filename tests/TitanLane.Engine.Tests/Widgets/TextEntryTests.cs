/*
 * Types into a TextEntry and checks what it keeps, what its Label shows and when it lets go of the
 * keyboard. Focused places the entry in the corner and clicks it, and the step after that settles
 * the focus before a test sends its text.
 */
using static TitanLane.Engine.InputEvent;

namespace TitanLane.Engine.Tests.Widgets;

public sealed class TextEntryTests : WidgetFixture
{
    readonly Label label = new();

    [Fact]
    public void TypingTriggersNoGameKeyAndTheTextOutlastsHiding()
    {
        AddButton("attack", Place.At(200, 0, 100, 100)).WithKey(Key.J);
        var entry = Focused(new(label));
        Send(KeyDown(Key.J), Text("j"), KeyUp(Key.J));
        Step();
        entry.Node.SwitchOff();
        // With the entry hidden the same key reaches the button again, and the second "j" is not
        // added to the text.
        Send(KeyDown(Key.J), Text("j"));
        Step("attack");
        Assert.Equal("j", entry.Text);
    }

    [Fact]
    public void AnEntryThatGetsCoveredTakesNoMoreText()
    {
        var entry = Focused(new(label));
        Stage.Screen.Child("modal").With(new Panel());
        Send(Text("lost"));
        Step();
        Assert.Equal("", entry.Text);
    }

    [Fact]
    public void AHeldEnterSubmitsOnceEvenIfTheEntryKeepsTheFocus()
    {
        var entry = Focused(new(label));
        entry.Submitted += () => Note("submitted");
        // Focus is taken back during the submit, so the repeated Enter arrives at a focused entry
        // and must still be ignored.
        entry.Submitted += entry.Focus;
        Send(KeyDown(Key.Enter), KeyDown(Key.Enter));
        Step("submitted");
    }

    [Theory]
    [InlineData("a\tb\n", 0, "ab")]
    [InlineData("abcdef", 0, "abcd")]
    [InlineData("abc😀", 0, "abc")]
    [InlineData("a😀", 1, "a")]
    [InlineData("ae\u0301", 1, "a")]
    [InlineData("a", 3, "")]
    public void ItKeepsWholePrintableCharactersUpToItsLength(string typed, int erased, string kept)
    {
        // The limit counts UTF-16 units: "abc" and an emoji of two units make 5, so the emoji is
        // dropped whole rather than cut in half. Erasing likewise takes an "e" together with its
        // combining accent.
        var entry = Focused(new(label) { MaxLength = 4 });
        // Backspace, unlike Enter, acts on every repeat, even on an empty text.
        Send([Text(typed), .. Enumerable.Repeat(KeyDown(Key.Backspace), erased)]);
        Step();
        Assert.Equal((kept, kept), (entry.Text, label.Text));
    }

    [Fact]
    public void AMaskedEntryNeverShowsItsText()
    {
        var entry = Focused(new(label) { Masked = true });
        Send(Text("key"));
        // Clicking elsewhere takes the focus away, which must neither unmask the label nor let
        // "more" in.
        Click(Outside);
        Send(Text("more"));
        Step();
        Assert.Equal(("key", "•••"), (entry.Text, label.Text));
    }

    TextEntry Focused(TextEntry entry)
    {
        Stage.Screen.Child("entry", Corner).Add(entry);
        Click(Inside);
        Step();
        return entry;
    }
}
