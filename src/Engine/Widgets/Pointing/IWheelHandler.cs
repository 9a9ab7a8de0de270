namespace Tumblewick.Engine;

/// <summary>Hears the wheel while the pointer is on or below its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
