using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>What one fuzzer saw: the replies by kind and by function, the frames, and the faults.</summary>
public sealed class Figures
{
    public int Replies { get; private set; }
    public SortedDictionary<string, int> Kinds { get; } = [];
    public SortedDictionary<string, int> Functions { get; } = [];
    public int Frames { get; private set; }
    public double LongestFrameMs { get; private set; }

    /// <summary>What the game was doing in its longest frame, and the replies of that round.</summary>
    public string LongestFrameIn { get; private set; } = "";

    /// <summary>The longest frame of the round under way.</summary>
    public double RoundLongestMs { get; set; }

    /// <summary>The most that the game's own thread spent in the network within one frame.</summary>
    public double LongestNetworkMs { get; private set; }

    /// <summary>Frames in which the network took more than <see cref="ServiceFuzzer.NetworkBudgetMs"/>.</summary>
    public int FramesKeptWaiting { get; private set; }

    /// <summary>Each fault, and how often it was met.</summary>
    public SortedDictionary<string, int> Faults { get; } = [];

    /// <summary>How many faults each check found.</summary>
    public SortedDictionary<string, int> FaultsByCheck { get; } = [];

    /// <summary>Ends a round: its replies are counted, and its longest frame is kept if it is the longest yet.</summary>
    public void NoteRound(string action, IReadOnlyList<Served> answered)
    {
        if (RoundLongestMs > LongestFrameMs)
        {
            LongestFrameMs = RoundLongestMs;
            LongestFrameIn = $"{action}: {string.Join(", ", answered.Select(reply => $"{reply.Function} {reply.Kind}"))}";
        }
        RoundLongestMs = 0;
        NoteReplies(answered);
    }

    private void NoteReplies(IEnumerable<Served> answered)
    {
        foreach (Served reply in answered)
        {
            Replies++;
            Kinds[reply.Kind] = Kinds.GetValueOrDefault(reply.Kind) + 1;
            Functions[reply.Function] = Functions.GetValueOrDefault(reply.Function) + 1;
        }
    }

    public void NoteFrame(double milliseconds, double inNetwork)
    {
        Frames++;
        RoundLongestMs = Math.Max(RoundLongestMs, milliseconds);
        LongestNetworkMs = Math.Max(LongestNetworkMs, inNetwork);
        if (inNetwork > ServiceFuzzer.NetworkBudgetMs)
        {
            FramesKeptWaiting++;
            NoteFault("network", "a frame waited for the network");
        }
    }

    /// <param name="story">Printed below the fault the first time: its whole stack, and how to play it again.</param>
    public void NoteFault(string check, string fault, string story = "")
    {
        if (!Faults.ContainsKey(fault))
            Console.WriteLine($"{check}: {fault}" + (story.Length > 0 ? "\n" + story : ""));
        Faults[fault] = Faults.GetValueOrDefault(fault) + 1;
        FaultsByCheck[check] = FaultsByCheck.GetValueOrDefault(check) + 1;
    }

    public void Add(Figures other)
    {
        Replies += other.Replies;
        Frames += other.Frames;
        if (other.LongestFrameMs > LongestFrameMs)
            (LongestFrameMs, LongestFrameIn) = (other.LongestFrameMs, other.LongestFrameIn);
        LongestNetworkMs = Math.Max(LongestNetworkMs, other.LongestNetworkMs);
        FramesKeptWaiting += other.FramesKeptWaiting;
        foreach ((string kind, int count) in other.Kinds)
            Kinds[kind] = Kinds.GetValueOrDefault(kind) + count;
        foreach ((string function, int count) in other.Functions)
            Functions[function] = Functions.GetValueOrDefault(function) + count;
        foreach ((string fault, int count) in other.Faults)
            Faults[fault] = Faults.GetValueOrDefault(fault) + count;
        foreach ((string check, int count) in other.FaultsByCheck)
            FaultsByCheck[check] = FaultsByCheck.GetValueOrDefault(check) + count;
    }

    public int FaultCount => Faults.Values.Sum();
}
