/*
 * Checks that CopyUtil copies by way of JSON and still keeps the runtime type of each object.
 */
using System.Text.Json.Serialization;
using Tarvik.Foundation.Copying;

namespace Tarvik.Foundation.Tests;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_keeps_concrete_types_and_only_what_the_json_form_holds()
    {
        Gear stick = new Stick { Length = 150, Note = "taped" };
        var bag = new List<Gear> { stick, new() };

        var copy = CopyUtil.Copy(bag);

        // Records of different types are unequal, so this also proves that the stick did not come
        // back as plain Gear. Its ignored Note is gone.
        Assert.Equal([new Stick { Length = 150 }, new Gear()], copy);
        Assert.Equal(new Stick { Length = 150 }, CopyUtil.Copy(stick));
    }

    public record Gear
    {
        [JsonIgnore] public string? Note { get; init; }
    }

    public sealed record Stick : Gear
    {
        public int Length { get; init; }
    }
}
