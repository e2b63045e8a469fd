/*
 * Keeps one clock-up switch and one kill counter for whichever hero is in play, told apart by the
 * flags Pelmark, Melvar, MelvarHyper and Nirvel, which this class reads but does not set. ClockUp
 * toggles between Enter and Leave, while KillCountAdd and KillCountMinus move the counter. Leave
 * starts a timer, at whose end CheckKillCount turns the count into a run of explosions and sets
 * the counter back to zero. An explosion draws a weighted particle effect, plays a sound and
 * raises Exploded for listeners.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

/// <summary>The speed-up system that all heroes share: clock-up, the kill counter and the explosions.</summary>
public sealed class PraxaSystem : Component
{
    public const int MostKills = 10;

    /// <summary>
    /// In seconds. At the full count of 10, nine gaps of 0.15 start the last explosion 1.35 seconds
    /// after the first.
    /// </summary>
    const double LoopDelay = 1, HyperLoopDelay = 6.5, KillDelay = 1.5, ExplosionGap = 0.15, CloneLife = 5;

    /// <summary>
    /// Cleared by Enter and set by the timer that Leave starts. While it is false CheckKillCount
    /// does nothing, so the count is kept.
    /// </summary>
    bool IsReadyToProcessKillCount;

    /// <summary>Needed for every hero. It is set afterwards, since the two refer to each other.</summary>
    public PelmarkKolventController pelmarkkolventmanager { get; set; } = null!;

    /// <summary>
    /// Paired by index with VormExplosionChances. If either array is null or empty, or their
    /// lengths differ, an explosion goes without particles, but the signal is still raised.
    /// </summary>
    public ParticleSystem[]? VormExplosionParticle { get; set; }
    /// <summary>
    /// Relative weights, which need not add up to 1, since the draw is scaled to their sum.
    /// </summary>
    public float[]? VormExplosionChances { get; set; }
    public AudioSource? VormExplosionSound { get; init; }
    public Label? KillCountText { get; init; }

    public required AudioSource ClockUpSound { get; init; }
    public required AudioSource ClockUp2ndSound { get; init; }
    public required AudioSource ClockUpLoopSound { get; init; }
    public required AudioSource ClockUpOverSound { get; init; }
    public required AudioSource PelmarkSlashSound { get; init; }
    public required AudioSource PunchSound { get; init; }
    public required Clip CounterPunch { get; init; }
    public required Clip CounterPunchWithClockUp { get; init; }
    public required SceneObject LoopHeader { get; init; }
    public required SceneObject WormPanel { get; init; }
    public required SceneObject KillCountPanel { get; init; }
    public required Button ClockUpButton { get; init; }
    public required Button PunchButton { get; init; }
    public required Button AddKillCount { get; init; }
    public required Button MinusKillCount { get; init; }
    public required Sprite ClockUpSprite { get; init; }
    public required Sprite ClockOverSprite { get; init; }

    public bool IsClockUp { get; set; }
    public bool Pelmark { get; set; }
    public bool Melvar { get; set; }
    public bool MelvarHyper { get; set; }
    public bool Nirvel { get; set; }
    public int KillCount { get; set; }

    public Signal Exploded { get; } = new();

    public void ClockUp()
    {
        if (IsClockUp) Leave();
        else Enter();
    }

    public void KillCountAdd()
    {
        if (KillCount >= MostKills) return;
        KillCount++;
        UpdateKillCountDisplay();
        // The punching heroes come before Pelmark if several flags are set. With no flag set the
        // count still rises, but in silence.
        if (Melvar || MelvarHyper || Nirvel) PunchSound.Play();
        else if (Pelmark) PelmarkSlashSound.Play();
    }

    public void KillCountMinus()
    {
        if (KillCount <= 0) return;
        KillCount--;
        UpdateKillCountDisplay();
    }

    public void CheckKillCount()
    {
        if (!IsReadyToProcessKillCount || KillCount <= 0) return;
        // The sequence gets its own copy of the count, so zeroing KillCount on the next line does
        // not shorten it. The cap is repeated here because KillCount can also be set from outside.
        Run(VormExplosionWithDelay(Math.Min(KillCount, MostKills)));
        KillCount = 0;
        UpdateKillCountDisplay();
    }

    public void WormExplosion()
    {
        if (GetRandomParticleSystem() is { } particles)
        {
            particles.Object.Show();
            // Stopped first, so that an effect drawn twice in a row starts over.
            particles.Stop();
            particles.Play();
        }

        if (VormExplosionSound is { } template)
        {
            // A source of its own, so that explosions do not cut each other off.
            var clone = Object.Add("VormExplosionSoundClone");
            clone.Attach(new AudioSource(template.Clip) { Volume = template.Volume, Pitch = template.Pitch }).Play();
            // Nothing else keeps hold of the clone, so this timer is what removes it. CloneLife
            // has to outlast the clip.
            clone.Destroy(CloneLife);
        }

        Exploded.Raise(World);
    }

    public void PunchButtonOn() => PunchButton.Object.Show();

    public void UpdateKillCountDisplay() => KillCountText?.Text = $"x {KillCount}";

    /// <summary>Draws an effect by weight. A draw of exactly 0 picks the first, even at weight 0.</summary>
    public ParticleSystem? GetRandomParticleSystem()
    {
        if (VormExplosionParticle is not { Length: > 0 } effects || VormExplosionChances is not { } weights) return null;
        if (weights.Length != effects.Length) return null;

        // The draw falls between 0 and the total, and the first effect whose running sum reaches
        // it wins. With weights 1 and 3 a draw of 0.5 gives the first effect, and a draw of 2.5
        // passes the sum of 1 and gives the second at 4.
        var draw = new Between(0, weights.Aggregate(0f, (total, weight) => total + weight)).Draw(World.Random);
        var sum = 0f;
        foreach (var (effect, weight) in effects.Zip(weights))
        {
            sum += weight;
            if (draw <= sum) return effect;
        }

        return null;
    }

    protected override void OnStart()
    {
        AddKillCount.OnClick(KillCountAdd);
        MinusKillCount.OnClick(KillCountMinus);
    }

    void Enter()
    {
        LoopHeader.Show();
        IsClockUp = true;
        Run(ClockUpLoop());
        KillCountPanel.Show();
        IsReadyToProcessKillCount = false;
        ClockUpButton.Object.Image.Sprite = ClockOverSprite;
        // Leave puts the plain clip back under the same condition, so the hero flags should not
        // change during a clock-up.
        if (Melvar || Nirvel) PunchSound.Clip = CounterPunchWithClockUp;
        if (Melvar) ClockUpSound.Play();
        else if (Nirvel || Pelmark) ClockUp2ndSound.Play();
        WormPanel.Hide();
    }

    void Leave()
    {
        IsClockUp = false;
        HideAll(KillCountPanel, LoopHeader);
        ClockUpButton.Object.Image.Sprite = ClockUpSprite;
        // Read for every hero, not just Pelmark, because the slash panel is hidden below. The
        // property must therefore be set before the first clock-up ends.
        var sword = pelmarkkolventmanager;
        // A finisher slash under way is called off together with the clock-up.
        if (Pelmark && sword.IsFinisherSlash) sword.IsRiderSlash = sword.IsTailSet = sword.IsFinisherSlash = false;
        if (Melvar || Nirvel) PunchSound.Clip = CounterPunch;
        ClockUpOverSound.Play();

        // The loop is played once more; its hidden group keeps it silent.
        Run(ClockUpLoop());
        Run(EnableKillCountProcessingAfterDelay(KillDelay));
        WormPanel.Show();
        sword.RiderSlashUI.Hide();
    }

    /// <summary>
    /// The delay is picked when this is called, not when the sound is due, so a later change of
    /// MelvarHyper does not affect a loop already waiting.
    /// </summary>
    IEnumerable<Wait> ClockUpLoop() => Wait.Then(MelvarHyper ? HyperLoopDelay : LoopDelay, ClockUpLoopSound.Play);

    /// <summary>A new clock-up does not cancel it.</summary>
    IEnumerable<Wait> EnableKillCountProcessingAfterDelay(double delay)
    {
        yield return Wait.Seconds(delay);
        IsReadyToProcessKillCount = true;
        CheckKillCount();
    }

    IEnumerable<Wait> VormExplosionWithDelay(int count)
    {
        for (var i = 0; i < count; i++)
        {
            WormExplosion();
            yield return Wait.Seconds(ExplosionGap);
        }
    }
}
