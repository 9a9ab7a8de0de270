namespace Tumblewick.Content;

/// <summary>A token that flies along a tween from a content to the block that collects it, tells the block, and ends.</summary>
public class CollectingEffect : ILiveContentUtill
{
    public IEffect? destroyingEffect { get; init; }

    public TweenPosition? TPos { get; init; }

    public IReadOnlyList<UITweener> Tweens { get; init; } = [];

    /// <summary>The content that received the token.</summary>
    public ISlotContent? Content { get; private set; }

    /// <summary>The flight's seconds.</summary>
    public float time { get; set; } = 1;

    /// <summary>Starts the flight and answers how long it takes.</summary>
    public float PlayEffect(Slot slot, Vector2 start, Vector2 end)
    {
        Move(slot, start, end);
        if (Tweens.Count > 0)
        {
            SubAction();
        }

        return time;
    }

    public void Move(Slot slot, Vector2 start, Vector2 end)
    {
        if (!TPos.IsAlive())
        {
            return;
        }

        (TPos.from, TPos.to, TPos.duration) = (start, end, time);
        TPos.SetOnFinished(() =>
        {
            OnContentCollected(slot);
            Kill();
        });
        TPos.ResetToBeginning();
        TPos.PlayForward();
    }

    public void SubAction()
    {
        foreach (var tween in Tweens)
        {
            tween.duration = time;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    /// <summary>Tells the slot's block or chip, when it collects tokens, that one has arrived.</summary>
    public void OnContentCollected(Slot slot)
    {
        Content = slot.GetCurrentContent();
        if (Content is ICollectable collector && Content.IsAlive())
        {
            collector.OnContentCollected(Content);
        }
    }

    /// <summary>Gives the first colour view under the token, switched off or not, the colour.</summary>
    public void RePaint(ItemColor color)
    {
        if (Owner.GetInChildren<SetSpriteColor>(includeInactive: true) is { } view)
        {
            view.SetColor(color);
        }
    }
}
