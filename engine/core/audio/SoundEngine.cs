/*
 * A posted event is looked up in the loaded banks, and each of its actions starts, fades or holds
 * voices in the mixer. An action that plays a selected piece also leaves a Selection behind, which
 * is checked again whenever a switch or state changes, until a stop removes it. A bank must
 * therefore be loaded before its events are posted. Voices move on through Advance, unless a
 * device has been attached and draws the mix itself.
 */
using System.Collections.Concurrent;
using Quarn.Engine.Assets;

namespace Quarn.Engine.Audio;

/// <summary>
/// Turns posted events into voices of the mixer. Sound runs in real time. With neither a device nor a recording, the
/// voices still run their course, but no clip is ever synthesised.
/// </summary>
public sealed class SoundEngine
{
    private readonly List<SoundBank> _banks = [];
    private readonly Dictionary<string, string> _states = [];
    /// <summary>
    /// Keyed by instance, since records compare by value: each action keeps a gap and a last
    /// variant of its own.
    /// </summary>
    private readonly Dictionary<PlaySound, (double Time, int Variant)> _lastPlayed = new(ReferenceEqualityComparer.Instance);
    private readonly List<Selection> _selections = [];
    private readonly Mixer _mixer = new();
    private readonly AssetStore _assets;
    private readonly Clock _clock;
    private readonly RandomSource _random;
    private SoundRecording? _recording;
    private bool _hasDevice;

    internal SoundEngine(AssetStore assets, Clock clock, RandomSource random) => (_assets, _clock, _random) = (assets, clock, random);

    /// <summary>How many voices are playing or held.</summary>
    public int VoiceCount => _mixer.VoiceCount;

    public SoundEmitter Register(SceneObject owner) => new(this, owner);

    public BankLoadResult LoadBank(string name)
    {
        // Asked first because Load throws on an unknown key. An asset of another type under this
        // key also counts as not found.
        if (!_assets.Catalog.HasAsset<SoundBank>(SoundBank.KeyOf(name)))
            return BankLoadResult.NotFound;

        var bank = _assets.Load<SoundBank>(SoundBank.KeyOf(name));
        _banks.Add(bank);
        if (_hasDevice)
            SynthesiseInBackground(bank);

        return BankLoadResult.Success;
    }

    public float GetParameter(SoundParameter parameter) => _mixer.GetParameter(parameter);

    public void SetParameter(SoundParameter parameter, float value) => _mixer.SetParameter(parameter, value);

    public void SetState(SoundState state)
    {
        _states[state.Group] = state.Value;
        FollowSelections();
    }

    /// <summary>Whether a voice that an event started is playing or held, and not fading out.</summary>
    public bool IsPlaying(SoundEvent soundEvent) => _mixer.Count(soundEvent, static (voice, wanted) => voice.Event == wanted) > 0;

    /// <summary>From now on a device takes the mix, at its own pace and on its own thread.</summary>
    public Mixer AttachDevice()
    {
        _hasDevice = true;
        // Covers the banks loaded so far; LoadBank sees to the later ones.
        _banks.ForEach(SynthesiseInBackground);
        return _mixer;
    }

    /// <summary>From now on each frame of a host without a device writes its share of the mix.</summary>
    public SoundRecording StartRecording() => _recording = new SoundRecording();

    internal void Advance()
    {
        // The device already moves the voices on as it takes the mix, so doing it here too would
        // run them ahead.
        if (_hasDevice)
            return;

        if (_recording is null)
            _mixer.Skip(_clock.UnscaledDelta);
        else
            _recording.Take(_mixer, _clock.UnscaledDelta);
    }

    internal void Post(SoundEvent soundEvent, SoundEmitter emitter)
    {
        // Banks are searched in the order they were loaded, and the first that has the event
        // answers alone, even if a later one has it too.
        foreach (var bank in _banks)
        {
            if (bank.Find(soundEvent) is not { } actions)
                continue;

            foreach (var action in actions)
                Run(action, soundEvent, emitter);

            return;
        }

        // A bank that failed to load has been reported already.
        if (_banks.Count > 0)
            Log.Error($"No bank has the sound event \"{soundEvent.Name}\", which {emitter.Owner} posted.");
    }

    internal void FollowSelections()
    {
        // With a fade of 0.5 seconds, the new piece starts after 0.25.
        foreach (var selection in _selections)
            Follow(selection, selection.Action.Fade / 2);
    }

    // The shortest first: a click must not come late, and music may.
    private static void SynthesiseInBackground(SoundBank bank) => Task.Run(() =>
    {
        // Without buffering, a worker takes one clip at a time, which keeps to the order; in
        // chunks, a short clip could wait behind longer ones.
        var clips = Partitioner.Create(bank.Clips.OrderBy(clip => clip.Seconds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = 2 }, clip => clip.Synthesise());
    }).Forget();

    private void Run(SoundAction action, SoundEvent soundEvent, SoundEmitter emitter)
    {
        switch (action)
        {
            case PlaySound play:
                Play(play, soundEvent);
                break;
            case PlaySelected selected:
                Select(selected, soundEvent, emitter);
                break;
            case StopEvent stop:
                Stop(stop.Event, static (source, _, target) => source == target, stop.Fade);
                break;
            case StopBus stop:
                Stop(stop.Bus, static (_, bus, target) => bus == target, stop.Fade);
                break;
            case PauseBus pause:
                _mixer.Hold(pause.Bus, true);
                break;
            case ResumeBus resume:
                _mixer.Hold(resume.Bus, false);
                break;
        }
    }

    private void Play(PlaySound play, SoundEvent soundEvent)
    {
        var hasPlayed = _lastPlayed.TryGetValue(play, out var last);
        // A dropped repeat leaves the stored time alone, so the gap runs from the last one played:
        // with 0.03, posts at 0, 0.02 and 0.04 seconds let the first and third through.
        if (hasPlayed && _clock.RealTime - last.Time < play.Gap || IsLooping(play.Variants))
            return;

        var count = play.Variants.Length;
        // Adding 1 to count - 1 and wrapping round can't land on the last variant: after 2 of 3,
        // the sums 3 and 4 give 0 and 1.
        var variant = !hasPlayed || count == 1 ? _random.Range(0, count) : (last.Variant + _random.Range(1, count)) % count;
        _lastPlayed[play] = (_clock.RealTime, variant);
        var voice = new Voice(soundEvent, play.Bus, play.Variants[variant],
            pitch: 1 + _random.Range(-play.PitchSpread, play.PitchSpread), pan: _random.Range(-play.PanSpread, play.PanSpread));
        Start(voice, play.Limit, play.Variants);
    }

    private void Select(PlaySelected action, SoundEvent soundEvent, SoundEmitter emitter)
    {
        // One selection for each action and emitter, so posting the event again finds the running
        // one instead of adding a second.
        var selection = _selections.Find(running => ReferenceEquals(running.Action, action) && running.Emitter == emitter);
        if (selection is null)
            _selections.Add(selection = new Selection(action, soundEvent, emitter));
        else if (selection.Clip is { } clip && !IsPlaying(clip))
            selection.Clip = null;

        Follow(selection, action.Delay);
    }

    private void Follow(Selection selection, float delay)
    {
        var action = selection.Action;
        // The emitter's own switch goes before the engine-wide state of the same group.
        var value = selection.Emitter.Switches.GetValueOrDefault(action.Group) ?? _states.GetValueOrDefault(action.Group);
        // When no piece matches, Find gives a default pair whose clip is null: the old piece fades
        // out and nothing follows, but the selection stays and can pick a piece later.
        var clip = Array.Find(action.Pieces, piece => piece.When.Value == value).Clip;
        if (clip == selection.Clip)
            return;

        _mixer.FadeOut(selection.Clip, static (voice, old) => voice.Clip == old, action.Fade);
        selection.Clip = clip;
        if (clip is not null)
            Start(new Voice(selection.Event, action.Bus, clip, delay: delay), limit: 1, [clip]);
    }

    private void Stop<T>(T target, Func<SoundEvent, SoundBus, T, bool> matches, float fade)
    {
        // The selections go as well as the voices, or the next switch or state change could start
        // a stopped piece again.
        _selections.RemoveAll(selection => matches(selection.Event, selection.Action.Bus, target));
        _mixer.FadeOut(target, (voice, wanted) => matches(voice.Event, voice.Bus, wanted), fade);
    }

    private void Start(in Voice voice, int limit, SoundClip[] alike)
    {
        // A recording takes the mix within the frame, so the clip is synthesised here, before its
        // voice starts, and not in the background.
        if (_recording is not null)
            voice.Clip.Synthesise();

        _mixer.Start(voice, limit, alike);
    }

    private bool IsLooping(SoundClip[] clips)
    {
        foreach (var clip in clips)
        {
            if (clip.Loops && IsPlaying(clip))
                return true;
        }

        return false;
    }

    private bool IsPlaying(SoundClip clip) => _mixer.Count(clip, static (voice, wanted) => voice.Clip == wanted) > 0;

    /// <summary>It outlasts a piece that ends by itself, so that the next switch is heard too.</summary>
    private sealed record Selection(PlaySelected Action, SoundEvent Event, SoundEmitter Emitter)
    {
        /// <summary>
        /// The piece last started, or null while none is selected. Follow compares against it, so a
        /// change that selects the same piece doesn't restart it.
        /// </summary>
        public SoundClip? Clip { get; set; }
    }
}
