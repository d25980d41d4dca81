/*
 * Gives each sound of the game a method, so that callers needn't know its source or the rule it
 * follows. The first group goes through PlayEffect, which reads the effects switch at the moment
 * of the call; the second plays its source directly. The last group starts and stops loops through
 * Switch, or stops sounds that the first group began. Neither loops nor stops ask the effects
 * switch, and turning it off doesn't silence what is already playing.
 */
namespace PocketClinic.Shell;

public abstract partial class SoundBoard
{
    // Heard only while the effects switch is on.

    public void PlayButtonTapSound() => PlayEffect(_BtnButtonTap);

    public void PlayBP_CheckSound() => PlayEffect(_BPcheckSound);

    public void PlayCatchingBugsSound() => PlayEffect(_catchingBugs);

    public void PlayCharacterSelectionSound() => PlayEffect(_characterSelection);

    public void PlayDoneEffectSound() => PlayEffect(_doneEffect);

    /// <summary>
    /// Goes with StopHeartbeatSound; PlayHeartbeatBeep uses another member, which that call doesn't
    /// name.
    /// </summary>
    public void PlayHeartbeatSound() => PlayEffect(_heartbeat);

    public void PlayInjectionSound() => PlayEffect(_injection);

    public void PlayLaserSound() => PlayEffect(_laser);

    public void PlayMedicineSound() => PlayEffect(_medicine);

    public void PlayOxygenMaskSound() => PlayEffect(_oxygenMask);

    public void PlayPopupWooshSound() => PlayEffect(_popupWoosh);

    public void PlayPuttingSkullBackSound() => PlayEffect(_puttingSkullBack);

    public void PlayPuttingTeethBackSound() => PlayEffect(_puttingTeethBack);

    public void PlaySettingButtonClickedSound() => PlayEffect(_settingsButtonClicked);

    public void PlayTeethCleaningSound() => PlayEffect(_teethCleaning);

    public void PlaySpraySound() => PlayEffect(_spray);

    /// <summary>
    /// Ended by StopTeethFillingSound. TeethFilling(false) works on teethFill instead.
    /// </summary>
    public void PlayTeethFillingSound() => PlayEffect(_teethFilling);

    public void PlayTeethBrushSound() => PlayEffect(_teethBrush);

    public void PlayGoodJobSound() => PlayEffect(_goodJob);

    public void PlayCreamSound() => PlayEffect(_cream);

    public void PlayWaterSuckingSound() => PlayEffect(_waterSucking);

    /// <summary>Germs burst with the same squelch as the cream.</summary>
    public void PlayGermsKillingPuchukSound() => PlayEffect(_cream);

    public void PlayToolBreakSound() => PlayEffect(_toolBreakSound);

    /// <summary>
    /// Plays _scratchSound under the effects switch, while ScratchSound(bool) works on scratchSound
    /// without it. Mind the underscore when changing either.
    /// </summary>
    public void PlayScratchSound() => PlayEffect(_scratchSound);

    // Heard whatever the effects switch says.

    public void PlayScrapPick() => scrapPick.Play();

    public void PlayVegetableCutting(int vegetable)
    {
        // Vegetable 1 borrows the scrap-pick source, so it and PlayScrapPick cut each other off.
        // Numbers other than 1 and 2 are silent.
        if (vegetable == 1)
            scrapPick.Play();
        else if (vegetable == 2)
            veg2.Play();
    }

    public void SprayPick() => sprayPick.Play();

    public void PlayHoneyDrop() => honeyDrop.Play();

    public void PlayStitchSound() => _stitch.Play();

    public void PlayBrasesSound() => braces.Play();

    public void InjectionSuction() => injectionSuction.Play();

    public void PlayInsectDeath() => insectDeath.Play();

    /// <summary>
    /// Shares its source with PlayTeethDrillEnd, so whichever is called later restarts the sound.
    /// </summary>
    public void PlayMedicineBurst() => teethDrillEnd.Play();

    public void PlayTweezerPick() => tweezerPick.Play();

    public void PlayTeethDetachedAttached() => teethAD.Play();

    public void PlayThempratureAttached() => _tempAttached.Play();

    public void PlayTweezerBug() => tweezerBug.Play();

    public void PlayTweezerBugPlate() => tweezerPlate.Play();

    public void PlayTeethDrillEnd() => teethDrillEnd.Play();

    public void PlayHeartbeatBeep() => _heartBeatBeep.Play();

    public void PlayTweezerPlateInOut() => tweezerPlateIn.Play();

    // Loops that run while a tool works.

    public void TeethFilling(bool on) => Switch(teethFill, on);

    /// <summary>
    /// Call it when the state changes, not on each frame: passing true again restarts the loop from
    /// its beginning.
    /// </summary>
    public void MixingVeg(bool on) => Switch(mixingVeg, on);

    public void ScratchSound(bool on) => Switch(scratchSound, on);

    public void Scanner(bool on) => Switch(scanner, on);

    public void PlayTeethDrill(bool on) => Switch(teethDrill, on);

    public void TemperatureSound(bool on) => Switch(tempSound, on);

    /// <summary>
    /// The stops skip the effects switch on purpose of order: a sound begun while it was on can
    /// still be ended after it goes off.
    /// </summary>
    public void StopHeartbeatSound() => _heartbeat.Stop();

    public void StopLaserSound() => _laser.Stop();

    public void StopOxygenMaskSound() => _oxygenMask.Stop();

    public void StopTeethCleaningSound() => _teethCleaning.Stop();

    public void StopTeethFillingSound() => _teethFilling.Stop();

    public void StopTeethBrushSound() => _teethBrush.Stop();

    public void StopWaterSuckingSound() => _waterSucking.Stop();
}
