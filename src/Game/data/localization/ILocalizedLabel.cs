namespace Tumblewick.Data;

/// <summary>Something on screen that shows a text, and must show it anew when the language changes.</summary>
public interface ILocalizedLabel
{
    void Refresh();
}
