using System;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.Feats;

/// <summary>The announcement that a feat will become available at some date.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ComingFeat : IUserObject
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private string? comingDateTime;

    public event Action<ComingFeat>? onSetDatetime;

    /// <summary>The present moment, if no date is known.</summary>
    public DateTime ComingDateTime
    {
        get => DateText.ParseOptional(comingDateTime) ?? DateText.Now;
        set
        {
            comingDateTime = DateText.Format(value);
            onSetDatetime?.Invoke(this);
        }
    }

    public void SetToUser(IUser user) => user.Require<UserFeats>().AddComingFeat(this);

    /// <summary>Removes the first announcement of the same date, since announcements have no id.</summary>
    public void RemoveFromUser(IUser user)
    {
        var feats = user.Require<UserFeats>();
        if (feats.ComingFeats.Find(other => other.comingDateTime == comingDateTime) is { } held)
        {
            feats.RemoveComingFeat(held);
        }
    }

    public void GetModelReferences(ModelManager modelManager)
    {
    }
}
