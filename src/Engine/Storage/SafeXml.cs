using System.Xml;
using System.Xml.Linq;

namespace Tumblewick.Engine;

/// <summary>
/// The one way into XML for files and texts from outside: a document type declaration is refused and no entity is looked up, so
/// a stage, a script or a snapshot can neither read another file nor blow up into gigabytes. Whitespace goes as with the plain
/// parsers: dropped unless <see cref="LoadOptions.PreserveWhitespace"/> is asked for.
/// </summary>
public static class SafeXml
{
    /// <exception cref="XmlException">The text is not well-formed, or it declares a document type.</exception>
    public static XDocument ParseDocument(string text, LoadOptions options = LoadOptions.None)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings(options));
        return XDocument.Load(reader, options);
    }

    /// <inheritdoc cref="ParseDocument"/>
    public static XElement ParseElement(string text, LoadOptions options = LoadOptions.None)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings(options));
        return XElement.Load(reader, options);
    }

    /// <summary>Reads a file. Line numbers in an error are the file's own.</summary>
    /// <exception cref="XmlException">The file is not well-formed, or it declares a document type.</exception>
    public static XElement LoadElement(string path, LoadOptions options = LoadOptions.None)
    {
        using var reader = XmlReader.Create(path, Settings(options));
        return XElement.Load(reader, options);
    }

    private static XmlReaderSettings Settings(LoadOptions options) => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = (options & LoadOptions.PreserveWhitespace) == 0,
    };
}
