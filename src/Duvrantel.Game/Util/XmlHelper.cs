using System.Xml;

namespace Duvrantel.Game.Util;

/// <summary>
/// A sample store of a small XML document, "my.xml" in the data folder: create, update, extend,
/// prune and list it. Every operation but <see cref="createXml"/> does nothing when the file is absent.
/// </summary>
public static class XmlHelper
{
    /// <summary>The folder that holds the file: the application's data folder unless replaced.</summary>
    public static Func<string> DataPath { get; set; } = () => Util.persistentDataPath;

    // The file is read as plain data: a document type declaration is refused, so no entity can expand
    // or reach for another file or address.
    private static readonly XmlReaderSettings ReadSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    public static string FilePath => Path.Combine(DataPath(), "my.xml");

    public static void createXml()
    {
        if (File.Exists(FilePath))
            return;
        var doc = new XmlDocument();
        var root = doc.CreateElement("transforms");
        doc.AppendChild(root);
        var rotation = Rotation(doc, "0", "Lina");
        rotation.AppendChild(Value(doc, "x", "0"));
        rotation.AppendChild(Value(doc, "y", "1"));
        rotation.AppendChild(Value(doc, "z", "2", id: "1"));
        root.AppendChild(rotation);
        Directory.CreateDirectory(DataPath());
        doc.Save(FilePath);
        Debug.Log("createXml OK!");
    }

    /// <summary>Renumbers the first rotation of id "0" to "1000" and rewrites its "z".</summary>
    public static void UpdateXml()
    {
        Edit(doc =>
        {
            foreach (XmlElement rotation in Rotations(doc))
            {
                if (rotation.GetAttribute("id") != "0")
                    continue;
                rotation.SetAttribute("id", "1000");
                foreach (XmlElement z in Children(rotation, "z"))
                    z.InnerText = "update00000";
                break;
            }
            return "UpdateXml OK!";
        });
    }

    public static void AddXml()
    {
        Edit(doc =>
        {
            var rotation = Rotation(doc, "1", "Oskar");
            rotation.AppendChild(Value(doc, "x", "0", id: "1"));
            rotation.AppendChild(Value(doc, "y", "1"));
            rotation.AppendChild(Value(doc, "z", "2"));
            doc.DocumentElement!.AppendChild(rotation);
            return "AddXml OK!";
        });
    }

    /// <summary>Drops the "id" of rotation "1" and empties every "z".</summary>
    public static void deleteXml()
    {
        Edit(doc =>
        {
            foreach (XmlElement rotation in Rotations(doc))
            {
                if (rotation.GetAttribute("id") == "1")
                    rotation.RemoveAttribute("id");
                foreach (XmlElement z in Children(rotation, "z"))
                    z.RemoveAll();
            }
            return "deleteXml OK!";
        });
    }

    /// <summary>Logs each rotation's name and "y" values, then the whole document.</summary>
    public static void showXml()
    {
        if (!File.Exists(FilePath))
            return;
        var doc = Load();
        foreach (XmlElement rotation in Rotations(doc))
        {
            Debug.Log("Attribute :" + rotation.GetAttribute("name"));
            Debug.Log("NAME :" + rotation.Name);
            foreach (XmlElement y in Children(rotation, "y"))
                Debug.Log("VALUE :" + y.InnerText);
        }
        Debug.Log("all = " + doc.OuterXml);
    }

    /// <summary>Loads the file, changes it, saves it whole, then logs the change's line.</summary>
    private static void Edit(Func<XmlDocument, string> change)
    {
        if (!File.Exists(FilePath))
            return;
        var doc = Load();
        var done = change(doc);
        doc.Save(FilePath);
        Debug.Log(done);
    }

    private static XmlDocument Load()
    {
        var doc = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(FilePath, ReadSettings);
        doc.Load(reader);
        return doc;
    }

    private static List<XmlElement> Rotations(XmlDocument doc) =>
        [.. doc.DocumentElement!.ChildNodes.OfType<XmlElement>()];

    private static List<XmlElement> Children(XmlElement parent, string name) =>
        [.. parent.ChildNodes.OfType<XmlElement>().Where(e => e.Name == name)];

    private static XmlElement Rotation(XmlDocument doc, string id, string name)
    {
        var rotation = doc.CreateElement("rotation");
        rotation.SetAttribute("id", id);
        rotation.SetAttribute("name", name);
        return rotation;
    }

    private static XmlElement Value(XmlDocument doc, string name, string text, string? id = null)
    {
        var element = doc.CreateElement(name);
        if (id != null)
            element.SetAttribute("id", id);
        element.InnerText = text;
        return element;
    }
}
