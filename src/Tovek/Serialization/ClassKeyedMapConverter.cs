/*
 * Writes and reads maps whose keys are classes as JSON objects with one member per entry, turning
 * each key to and from text through TypeRegistry. WriteJson puts an $id first, and ReadJson
 * decides by the first member: a $ref yields what the serializer's resolver holds under that id,
 * anything else fills a new dictionary. The small readers share one forward-only JsonReader, so
 * each must leave it on the token the next one expects.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Serializer = Newtonsoft.Json.JsonSerializer;

namespace Tovek.Serialization;

/// <summary>Sends the keys of a map keyed by class through the registry; left alone, the reader would load any class.</summary>
internal sealed class ClassKeyedMapConverter : JsonConverter
{
    private const string Id = "$id";
    private const string Ref = "$ref";
    private const string ModuleDetails = "Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// Matches on the type's own two arguments: a Dictionary of Type to int passes, while a List of
    /// Type, with one argument, doesn't.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        objectType.GenericTypeArguments is [var key, _] && key == typeof(Type) && objectType.IsAssignableTo(typeof(IEnumerable));

    public override void WriteJson(JsonWriter writer, object? value, Serializer serializer)
    {
        ArgumentNullException.ThrowIfNull(value);
        var valueType = value.GetType().GenericTypeArguments[1];

        writer.WriteStartObject();
        writer.WritePropertyName(Id);
        // GetReference ties the map to this id in the resolver, so a later $ref can name it.
        writer.WriteValue(ReferencesOf(serializer).GetReference(serializer, value));
        // The cast matters: enumerating through IDictionary yields DictionaryEntry, while a
        // Dictionary's own enumerator yields KeyValuePair.
        foreach (DictionaryEntry entry in (IDictionary)value)
        {
            writer.WritePropertyName($"{TypeRegistry.NameOf((Type)entry.Key)}, {ModuleDetails}");
            serializer.Serialize(writer, entry.Value, valueType);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, Serializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonSerializationException($"Error converting value {reader.Value} to type '{objectType}'.");
        }

        var key = ReadKey(reader);
        if (key == Ref)
        {
            return ReadReference(reader, objectType, serializer);
        }

        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(objectType.GenericTypeArguments))!;
        if (key == Id)
        {
            // Registered while still empty, so a value inside the map can refer back to the map
            // itself.
            ReferencesOf(serializer).AddReference(serializer, ReadText(reader), map);
            key = ReadKey(reader);
        }

        for (; key is not null; key = ReadKey(reader))
        {
            // The reader stands on the name here; Advance moves it to the value, and Deserialize
            // leaves it on the value's last token for the next ReadKey.
            var type = TypeRegistry.Resolve(key);
            Advance(reader);
            // The indexer lets the last of duplicate keys win, where Add would throw.
            map[type] = serializer.Deserialize(reader, objectType.GenericTypeArguments[1]);
        }

        return map;
    }

    private static object? ReadReference(JsonReader reader, Type mapType, Serializer serializer)
    {
        var map = ReferencesOf(serializer).ResolveReference(serializer, ReadText(reader));
        if (ReadKey(reader) is not null)
        {
            throw new JsonSerializationException(
                $"Additional content found in JSON reference object. A JSON reference object should only have a {Ref} property.");
        }

        // An id can name an object of another class, so its type is checked before it is handed
        // back; null passes.
        return map is null || mapType.IsInstanceOfType(map)
            ? map
            : throw new JsonSerializationException($"Error converting value {map} to type '{mapType}'.");
    }

    /// <summary>Answers the next member's name, or null at the end of the object.</summary>
    private static string? ReadKey(JsonReader reader)
    {
        Advance(reader);
        return reader.TokenType == JsonToken.PropertyName ? (string?)reader.Value : null;
    }

    private static string ReadText(JsonReader reader) =>
        reader.ReadAsString() ?? throw new JsonSerializationException($"Expected an id. Path '{reader.Path}'.");

    private static void Advance(JsonReader reader)
    {
        if (!reader.Read())
        {
            throw new JsonSerializationException($"Unexpected end when reading a map. Path '{reader.Path}'.");
        }
    }

    // The serializer makes its resolver on first use, so there always is one.
    private static IReferenceResolver ReferencesOf(Serializer serializer) => serializer.ReferenceResolver!;
}
