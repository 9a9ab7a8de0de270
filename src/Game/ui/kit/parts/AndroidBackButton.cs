namespace Tumblewick.Ui;

/// <summary>Lets the back key click the button on its object, whether or not the screen manager handles that key.</summary>
public sealed class AndroidBackButton : Component
{
    private Button button = null!;

    protected override void OnCreate() => button = Owner.Require<Button>();

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            button.Click();
        }
    }
}
