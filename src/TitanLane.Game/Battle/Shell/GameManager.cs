namespace TitanLane.Game.Battle.Shell;

/// <summary>The nickname holder. What is typed becomes the name only when it is saved.</summary>
/// <param name="Nickname">Where a new name is typed.</param>
/// <param name="NamaPlayer">The labels that show the player's name.</param>
public sealed class GameManager(TextEntry Nickname, params Label[] NamaPlayer) : Component
{
    const string DefaultName = "Dorvemal";

    /// <summary>The name that saving now would give.</summary>
    public string Proposal => Shown(Nickname.Text.Trim()).ToString();

    /// <summary>Whether saving now would change the name that shows.</summary>
    public bool HasNewName => !Shown(Nickname.Text.AsSpan().Trim()).SequenceEqual(Shown(Stored));

    string Stored => Stage.Preferences.Text(nameof(Nickname));

    public void SaveNickname()
    {
        Stage.Preferences.Set(nameof(Nickname), Nickname.Text.Trim());
        ShowStored();
    }

    protected override void Created() => ShowStored();

    static ReadOnlySpan<char> Shown(ReadOnlySpan<char> name) => name.IsWhiteSpace() ? DefaultName : name;

    void ShowStored()
    {
        Nickname.Text = Stored;
        foreach (var label in NamaPlayer)
            label.Text = Shown(Stored).ToString();
    }
}
