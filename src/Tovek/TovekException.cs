/*
 * Copies an exception and its chain of inner exceptions into plain data for serialization, with
 * one snapshot for each distinct exception object.
 */
using System;
using System.Collections.Generic;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Tovek;

/// <summary>A snapshot of a failure and its causes that can travel in a report.</summary>
[DataContract]
public sealed class TovekException
{
    public TovekException(Exception e)
        : this(e, new Dictionary<Exception, TovekException>(ReferenceEqualityComparer.Instance))
    {
    }

    /// <summary>
    /// Lets the JSON reader create an empty snapshot and then fill its properties.
    /// </summary>
    [JsonConstructor]
    private TovekException()
    {
    }

    private TovekException(Exception e, Dictionary<Exception, TovekException> references)
    {
        // Recorded before the recursion, so a chain that leads back to this exception reuses this
        // snapshot instead of recursing without end.
        references[e] = this;
        Message = e.Message;
        Source = e.Source;
        StackTrace = e.StackTrace;
        if (e.InnerException is { } cause)
        {
            InnerException = references.GetValueOrDefault(cause) ?? new TovekException(cause, references);
        }
    }

    [DataMember]
    public string? Message { get; set; }

    [DataMember]
    public string? Source { get; set; }

    [DataMember]
    public string? StackTrace { get; set; }

    [DataMember]
    public TovekException? InnerException { get; set; }
}
