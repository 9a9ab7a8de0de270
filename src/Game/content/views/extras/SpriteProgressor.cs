namespace Tumblewick.Content;

/// <summary>Fills its object's sprite from the bottom up, the whole height in a second.</summary>
public class SpriteProgressor : Component
{
    private Material material = null!;
    private bool isFill;

    public void StartFill(float to)
    {
        StopAllRoutines();
        StartRoutine(Fill(to));
    }

    public bool CheckFill() => isFill;

    // Not in Start: a jar can be told to fill in the frame in which it is made.
    protected override void OnCreate()
    {
        material = Owner.Require<SpriteRenderer>().Material;
        material.SetFloat(Material.Progress, 0);
    }

    private IEnumerator Fill(float to)
    {
        var from = material.GetFloat(Material.Progress);
        while (from < to)
        {
            from += Time.Delta;
            material.SetFloat(Material.Progress, from);
            yield return Wait.EndOfFrame;
        }

        isFill |= from >= 1;
    }
}
