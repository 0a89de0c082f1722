namespace TitanLane.Engine;

/// <summary>Bools and triggers set by name. No rule waits on the animation that they start.</summary>
public sealed class AnimationParameters
{
    readonly List<string> raised = [];

    /// <summary>The bools that are true, the latest last.</summary>
    public IReadOnlyList<string> Raised => raised;

    public string? LastTrigger { get; private set; }

    /// <summary>How many triggers there have been, so that a repeat of the last one can be told.</summary>
    public int TriggerCount { get; private set; }

    public bool this[string name]
    {
        get => raised.Contains(name);
        set
        {
            if (!value)
                raised.Remove(name);
            else if (!raised.Contains(name))
                raised.Add(name);
        }
    }

    public void Trigger(string name)
    {
        LastTrigger = name;
        TriggerCount++;
    }
}
