namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>The rule kind's own step of a mode, between the common steps before and after it.</summary>
    protected virtual IEnumerator SessionModes(PlayingMode mode)
    {
        yield break;
    }

    /// <summary>
    /// Steps the pipeline of the current mode by hand. The first mode that a pipeline names ends it, and that mode's pipeline starts
    /// on the next frame; a pipeline that ends without naming one ends the stage.
    /// </summary>
    private IEnumerator ModeLoop()
    {
        var pipeline = SessionPipeline(mode);
        while (pipeline.MoveNext())
        {
            if (pipeline.Current is PlayingMode named and not PlayingMode.NA)
            {
                yield return null;
                mode = named;
                Project.onPlayingModeChanged.Invoke(named);
                pipeline = SessionPipeline(named);
            }
            else
            {
                yield return pipeline.Current is PlayingMode ? null : pipeline.Current;
            }
        }
    }

    /// <summary>The three steps of a mode, one after the other, everything that they yield passed on unchanged.</summary>
    private IEnumerator SessionPipeline(PlayingMode mode)
    {
        foreach (var step in (Func<PlayingMode, IEnumerator>[])[PreSessionModes, SessionModes, PostSessionModes])
        {
            var routine = step(mode);
            while (routine.MoveNext())
            {
                yield return routine.Current;
            }
        }
    }
}
