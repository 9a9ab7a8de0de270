namespace Tumblewick.Content;

/// <summary>Switches its object off when the object's rig completes an animation.</summary>
public class SpineAniAutoDisable : Component
{
    protected override void OnCreate() => Owner.Get<Rig>()?.Completed += _ => Owner.SetActive(false);
}
