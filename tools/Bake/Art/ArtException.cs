using System.Xml;
using System.Xml.Linq;

namespace Tumblewick.Bake.Art;

/// <summary>A mistake in a picture's source, and the line it is on.</summary>
internal sealed class ArtException(int line, string message) : Exception(message)
{
    public ArtException(XObject place, string message)
        : this(Math.Max(1, ((IXmlLineInfo)place).LineNumber), message)
    {
    }

    public int Line { get; } = line;
}
