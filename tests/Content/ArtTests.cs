using System.Xml;
using Tolvane.Content;

namespace Tolvane.Tests.Content;

public sealed class ArtTests
{
    [Fact]
    public void Every_drawing_is_described_by_its_root_element_as_an_xml_reader_reads_it()
    {
        Assert.NotEmpty(Art.All);
        foreach (var sprite in Art.All)
        {
            using var root = XmlReader.Create(new StringReader(sprite.Svg));
            root.MoveToContent();
            var box = Array.ConvertAll(
                root["viewBox"]!.Split(' '), number => XmlConvert.ToSingle(number) / Sprite.DrawingUnits);
            Assert.Equal(new Rect(box[0], -box[1] - box[3], box[2], box[3]), sprite.Bounds);
            Assert.Equal(XmlConvert.ToSingle(root["data-frame"] ?? "0"), sprite.Frame);
            Assert.Equal(root["data-repeats"] is not null, sprite.Repeats);
        }

        // The patterns and the drawings of fixed frames are among them, so both of those readings are put to the test.
        Assert.Contains(Art.All, sprite => sprite.Repeats);
        Assert.Contains(Art.All, sprite => sprite.Frame > 0);
    }
}
