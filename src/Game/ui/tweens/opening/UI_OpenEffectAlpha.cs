namespace Tumblewick.Ui;

/// <summary>Fades a popup's graphics in, with the opening sound. It doesn't tell the popup when it is done.</summary>
public class UI_OpenEffectAlpha : TweenAlpha, PopupOpenEffect
{
    public UI_OpenEffectAlpha()
    {
        Enabled = false;
        from = 0;
        duration = 0.2f;
    }

    public void Opening()
    {
        PlayForward();
        AudioAssistant.Shot(AudioAssistant.Path_PopupOpen);
    }
}
