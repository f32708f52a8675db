/*
 * Keeps the index of the current sequence, -1 when there is none, and moves it on once that
 * sequence is paused at its end. The check runs in the fixed or the late tick, whichever suits the
 * update mode. A looping sequence doesn't pause at its end, so the list waits on it.
 */
namespace Quellin;

/// <summary>Plays sequences one after the other.</summary>
public sealed class FSequencePlayer : Component
{
    public List<FSequence> _sequences = [];
    public bool _initAllOnStart = true, _playOnStart = true;
    public SequenceUpdateMode _updateMode;

    private int _currentSequence = -1;

    public bool IsPlaying => _currentSequence >= 0;

    public void Play(int index)
    {
        if (IsPlaying)
            _sequences[_currentSequence].Pause();
        // Going past the last sequence, such as index 3 of 3, ends the run.
        _currentSequence = index < _sequences.Count ? index : -1;
        if (!IsPlaying)
            return;
        _sequences[index].UpdateMode = _updateMode;
        // Play returns at once on a running sequence, and events left marked as triggered would
        // not trigger again, so it is stopped first.
        _sequences[index].Stop();
        _sequences[index].Play();
    }

    public void Stop(bool reset)
    {
        foreach (var sequence in _sequences)
            sequence.Stop(reset);
        _currentSequence = -1;
    }

    protected override void Started()
    {
        _sequences.RemoveAll(static sequence => !sequence.IsAlive());
        if (_initAllOnStart)
            _sequences.ForEach(static sequence => sequence.Init());
        if (_playOnStart)
            Play(0);
    }

    protected override void FixedTick() => GoOn(_updateMode == SequenceUpdateMode.Physics);

    protected override void LateTick() => GoOn(_updateMode != SequenceUpdateMode.Physics);

    private void GoOn(bool due)
    {
        if (due && IsPlaying && _sequences[_currentSequence].IsFinished)
            Play(_currentSequence + 1);
    }
}
