using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Serialization;

/// <summary>Writes and reads the one JSON form of every message and stored file.</summary>
public static class JsonSerializer
{
    // Each call makes its own serializer from these settings, so that ids start at 1 in every text.
    private static readonly JsonSerializerSettings settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        SerializationBinder = new RegistryBinder(),
        ContractResolver = new DataContractResolver(),
        Converters = { new ClassKeyedMapConverter() },
        PreserveReferencesHandling = PreserveReferencesHandling.All,
        EqualityComparer = ReferenceEqualityComparer.Instance,
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,

        // One node of a layout file costs three levels.
        MaxDepth = 256,
    };

    /// <summary>Writes <paramref name="obj"/> as if declared as any object, so the root always carries its type name.</summary>
    public static string Serialize<T>(T obj) => JsonConvert.SerializeObject(obj, typeof(object), settings);

    /// <summary>Reads a text; only the text <c>null</c> yields null.</summary>
    /// <exception cref="JsonException">The text cannot be read, whatever the reason.</exception>
    public static T? Deserialize<T>(string message)
    {
        if (string.IsNullOrWhiteSpace(message))
        {
            throw new JsonSerializationException("The text is empty.");
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(message, settings);
        }
        catch (Exception e) when (e is not JsonException)
        {
            // The reader lets a few failures through as they are, such as a reference to an element of the wrong class.
            throw new JsonSerializationException(e.Message, e);
        }
    }

    /// <summary>Copies by writing and reading back, which loses whatever does not travel.</summary>
    public static T Clone<T>(T obj) => Deserialize<T>(Serialize(obj))!;
}
