using System.CommandLine;

namespace Tumblewick.Workshop;

/// <summary>One way to name a <see cref="Target"/> for <c>shot</c> and <c>play</c>. Kinds are found by reflection.</summary>
internal interface ITargetKind
{
    /// <summary>The option that names a target of this kind. An instance answers the same object every time.</summary>
    Option Option { get; }

    /// <summary>The target of a command line that has the option.</summary>
    /// <exception cref="HostException">There is no such target.</exception>
    Target Read(ParseResult line);
}
