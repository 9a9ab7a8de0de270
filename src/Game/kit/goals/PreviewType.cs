namespace Tumblewick.Play;

/// <summary>What a preview panel shows of each goal: its target, a done mark, or what the live goal still wants.</summary>
public enum PreviewType
{
    Target = 0,
    Complete = 1,
    Current = 2,
}
