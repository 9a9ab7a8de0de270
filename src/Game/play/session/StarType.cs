namespace Tumblewick.Play;

/// <summary>How many of a stage's three star scores were reached.</summary>
public enum StarType
{
    None = 0,
    First = 1,
    Second = 2,
    Third = 3,
}
