/*
 * Pairs a category with its items and stores those items in JSON as an array of names, so that a
 * file refers to the wardrobe instead of copying from it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorbeck.Game.PvP;

/// <summary>A row of the bot's wardrobe. In a file, the items are given by name.</summary>
public sealed record CategoryItemList(EClothingCategory Category)
{
    [JsonConverter(typeof(ItemNames))]
    public List<ItemConfigSO> Items { get; init; } = [];

    private sealed class ItemNames : JsonConverter<List<ItemConfigSO>>
    {
        /// <summary>
        /// Looks up each name in the wardrobe, which must therefore be usable before a file is
        /// read. One unknown name fails the whole read.
        /// </summary>
        public override List<ItemConfigSO> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        [
            .. from name in JsonSerializer.Deserialize<string[]>(ref reader, options)
               select Wardrobe.Items.GetItemByName(name) ?? throw new JsonException($"the wardrobe has no item \"{name}\""),
        ];

        public override void Write(Utf8JsonWriter writer, List<ItemConfigSO> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Select(item => item.ItemName), options);
    }
}
