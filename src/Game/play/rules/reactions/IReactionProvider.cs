using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Board content that brings a move reaction of its own, registered with the session while it lives.</summary>
public interface IReactionProvider
{
    /// <summary>Makes a fresh run of the reaction each time it is called.</summary>
    Func<IEnumerator> GetReactorLogic();

    void Serialize(XElement xml);

    void Deserizalie(XElement xml);
}
