namespace Tumblewick.Board;

/// <summary>A content that belongs to a numbered group of its kind.</summary>
public interface IGroupable
{
    int GroupID { get; set; }

    void AddGroup();

    bool CheckGroupCondition();

    void RemoveGroup();
}
