using System;
using System.Collections.Generic;
using System.Runtime.ExceptionServices;
using System.Threading;
using System.Threading.Tasks;

namespace Pathwick.Client.Shell.Storage;

/// <summary>Runs the writes and deletions of item files one after another on a worker, away from the frame loop.</summary>
/// <remarks>Until a file's last queued change has reached the disk, <see cref="TryPending"/> answers for it from memory, so
/// that no reader ever sees the file before it is written or after it is deleted. The changes run in the order queued, so
/// each file has one writer and its last change wins.</remarks>
internal sealed class ItemFileWriter
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Change> pending = new(StringComparer.Ordinal);
    private Task tail = Task.CompletedTask;
    private ExceptionDispatchInfo? failure;

    /// <summary>Queues a change of one file: its bytes, or null for its deletion.</summary>
    public void Queue(string path, byte[]? bytes, Action<string, byte[]?> apply)
    {
        var change = new Change(bytes);
        lock (gate)
        {
            RethrowFailure();
            pending[path] = change;
            tail = tail.ContinueWith(_ => Apply(path, change, apply), TaskScheduler.Default);
        }
    }

    /// <summary>Queues work that needs every earlier change on the disk, such as listing the folder.</summary>
    /// <summary>The files that have a change still on their way.</summary>
    public IReadOnlyList<string> PendingPaths()
    {
        lock (gate)
        {
            return [.. pending.Keys];
        }
    }

    /// <summary>Whether a file has a change still on its way; its bytes then, or null when it is being deleted.</summary>
    public bool TryPending(string path, out byte[]? bytes)
    {
        lock (gate)
        {
            RethrowFailure();
            var found = pending.TryGetValue(path, out var change);
            bytes = change?.Bytes;
            return found;
        }
    }

    /// <summary>Blocks until every queued change has run, as before the app quits.</summary>
    public void Finish()
    {
        Task last;
        lock (gate)
        {
            last = tail;
        }

        last.Wait();
        lock (gate)
        {
            RethrowFailure();
        }
    }

    private void Apply(string path, Change change, Action<string, byte[]?> apply)
    {
        try
        {
            apply(path, change.Bytes);
        }
        catch (Exception unexpected)
        {
            // The storage's own refusals are handled by the caller's work; anything else is a fault of ours, raised on the
            // main thread at its next call rather than lost on the worker.
            lock (gate)
            {
                failure ??= ExceptionDispatchInfo.Capture(unexpected);
            }
        }
        finally
        {
            lock (gate)
            {
                // A later change of the same file keeps answering for it until it has run too.
                if (pending.TryGetValue(path, out var current) && ReferenceEquals(current, change))
                {
                    pending.Remove(path);
                }
            }
        }
    }

    private void RethrowFailure()
    {
        var raised = failure;
        failure = null;
        raised?.Throw();
    }

    private sealed record Change(byte[]? Bytes);
}
