namespace Tumblewick.Play;

public sealed partial class ControlAssistant
{
    /// <summary>The input of one stage, a frame at a time; it runs on the rule object and so ends with it.</summary>
    public IEnumerator ControlRoutine(LevelRule rule)
    {
        while (SessionInfo.current is not null)
        {
            var allowedSince = Time.ExactNow;
            while (!IsControl || Time.ExactNow - allowedSince <= ResumeDelay)
            {
                if (!IsControl)
                {
                    allowedSince = Time.ExactNow;
                }

                yield return null;
            }

            while (IsControl)
            {
                Step(rule);
                yield return null;
            }
        }
    }

    /// <summary>A press that is not over a widget reports the slot under it, or null over anything else that is hit.</summary>
    public void ClickControl()
    {
        if (isBegan() && !IsOverUI && HitArea.At(getPoint()) is var hit && hit.IsAlive())
        {
            onClick(hit.Owner.Get<Slot>());
        }
    }

    private void Step(LevelRule rule)
    {
        switch (currentMode)
        {
            case ControlMode.Click:
                ClickControl();
                break;
            case ControlMode.Regular:
                // The widgets under the pointer matter only while it is down, and finding them walks every canvas.
                var (began, press) = (isBegan(), isPress());
                var overUi = (began || press) && IsOverUI;
                rule.Control(began, press, overUi, press ? getPoint() : Vector2.Zero, isEnd());
                break;
        }
    }
}
