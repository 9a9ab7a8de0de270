namespace Tumblewick.Board;

/// <summary>A content that loses one layer per hit and is destroyed with its last.</summary>
public interface ILayered
{
    int layer { get; set; }

    /// <summary>What a hit answers that only takes a layer off.</summary>
    int destroyLayerReward { get; }

    int GetLayerCount();

    void OnChangeLayer(int layer);
}
