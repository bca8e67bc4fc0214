using System.IO;
using System.Xml;
using System.Xml.Linq;

namespace Zelvorn.Game.Online.Library;

/// <summary>The XML that the developer's scripts answer with, read leniently and quickly whatever a server sends.</summary>
public static class ScriptXml
{
    /// <summary>The scripts' answers are a root and its fields.</summary>
    private const int DeepestElement = 8;

    /// <summary>
    /// The root of the document, or null when it is no XML or nests deeper than an answer does: building the tree of a
    /// document nested thousands deep takes the better part of a second.
    /// </summary>
    public static XElement? Parse(string _xml)
    {
        try
        {
            using (var reader = XmlReader.Create(new StringReader(_xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
            {
                while (reader.Read())
                {
                    if (reader.Depth > DeepestElement)
                        return null;
                }
            }
            return XElement.Parse(_xml);
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
