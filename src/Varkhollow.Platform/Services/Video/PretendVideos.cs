/*
 * Stands in for a decoder by counting down the time that each stream has left.
 */
namespace Varkhollow.Platform;

/// <summary>Videos that keep their time but have no pictures.</summary>
public sealed class PretendVideos : IVideoDecoder
{
    public float Seconds { get; set; } = 8;
    public bool Fails { get; set; }
    public List<Address> Opened { get; } = [];

    public IVideoStream Open(Address address, bool loops)
    {
        Opened.Add(address);
        // Settings are read here, so changing them leaves open streams alone. A loop's infinite
        // time never runs down.
        return new BlankStream(loops ? float.PositiveInfinity : Seconds, Fails ? "it is set to fail" : null);
    }

    sealed class BlankStream(float secondsLeft, string? fault) : IVideoStream
    {
        public VideoFrame? Frame => null;
        public string? Fault => fault;

        /// <summary>
        /// Reaching exactly 0 finishes: 8 seconds in steps of 0.5 end on the sixteenth call.
        /// </summary>
        public VideoState Advance(float seconds) =>
            fault is not null ? VideoState.Failed : (secondsLeft -= seconds) > 0 ? VideoState.Playing : VideoState.Finished;

        public void Dispose() { }
    }
}
