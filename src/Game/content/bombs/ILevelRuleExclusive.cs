namespace Tumblewick.Content;

/// <summary>An object that may be used only with some level rules.</summary>
public interface ILevelRuleExclusive
{
    bool IsCompatibleWith(LevelRule rule);
}
