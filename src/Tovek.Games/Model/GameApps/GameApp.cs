/*
 * Describes a game app, of which GameAppModel keeps one object per id. A received app enters
 * through SetToModel: if its id is stored, the stored object copies its values in SetValuesFrom
 * and raises onSetValues, so holders of that object see the change; otherwise the received object
 * itself is stored. The release date is kept as text and parsed on each read.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data;

/// <summary>One of the platform's game apps, as the lobby lists it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class GameApp : IModelObject<string>
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private string? id;
    [JsonProperty] private Dictionary<Platform, string> bundleIds = [];
    [JsonProperty] private WebFile? icon;
    [JsonProperty] private string? releaseDate;

    public event Action<GameApp>? onSetValues;

    /// <summary>Null until it is set, and the store refuses an app without one.</summary>
    public string Id { get => id!; set => id = value; }

    public WebFile? Icon { get => icon; set => icon = value; }

    public ICollection<Platform> Platforms => bundleIds.Keys;

    /// <summary>Null while no release is announced.</summary>
    public DateTime? ReleaseDate { get => DateText.ParseOptional(releaseDate); set => releaseDate = DateText.Format(value); }

    /// <summary>
    /// A comparison with a null date is false, so an app with no announced release is not released.
    /// </summary>
    public bool Released => DateText.Now > ReleaseDate;

    public string? GetBundleId(Platform platform) => bundleIds.GetValueOrDefault(platform);

    public void SetBundleId(Platform platform, string bundleId) => bundleIds[platform] = bundleId;

    public virtual void SetValuesFrom(GameApp app)
    {
        icon = app.icon;
        id = app.id;
        ReleaseDate = app.ReleaseDate;
        // Copies the entries into the existing map, so the two apps do not share one and a
        // Platforms view stays valid.
        bundleIds.Refill(app.bundleIds);
        onSetValues?.Invoke(this);
    }

    public void SetToModel(ModelManager modelManager) =>
        modelManager.Get<GameAppModel>().AddOrMerge(this, stored => stored.SetValuesFrom(this));

    public void RemoveFromModel(ModelManager modelManager) => modelManager.Get<GameAppModel>().Remove(Id);

    public void GetModelReferences(ModelManager modelManager)
    {
    }
}
