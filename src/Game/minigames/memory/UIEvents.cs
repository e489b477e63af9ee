/*
 * Turns clicks, dialog answers and slider moves into calls on the board, the stores and the scene
 * loader. A card click is judged against the pending card in GameManager1.previousGridCell, so two
 * clicks make one attempt. Mission and level buttons put their choice into static fields before
 * the scene changes, and the later handlers read those fields to pick where to go. Objects are
 * looked up by name or type at each call, and a missing one mostly makes the call do nothing.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// What the memory game's buttons, cards and sliders do; one in every scene of the game. Every
// scene change plays the bubble sound first.
public sealed class UIEvents : Behaviour
{
    // ---- the board's cards ----

    public void GridCellButtonEvent(GridCell? gridCell)
    {
        // Clicks are dropped while the board has clicking switched off, and on cards whose pair is
        // already found.
        if (gridCell == null || !GameManager1.enableClick || gridCell.alreadyUsed) return;
        var board = Board;
        // The pending card is held statically, so it may have been destroyed since; a dead one
        // counts as no card.
        var pending = GameManager1.previousGridCell.IsAlive() ? GameManager1.previousGridCell : null;
        // Compares index, not pairID: the same card clicked twice is turned back, whereas its
        // partner has the same pairID and must go on to the match test.
        if (pending != null && pending.index == gridCell.index)
        {
            board?.ResetGridCells(0f, 0f, new[] { gridCell });
            GameManager1.previousGridCell = null;
            return;
        }
        gridCell.Shine?.SetTrigger("isRunning");
        var level = GameManager1.currentLevel;
        if (gridCell.Content is { } content && level != null && gridCell.pairID < level.pairs.Count)
            content.Sprite = level.pairs[gridCell.pairID].onClickSprite;
        // The first card of an attempt only waits here. With pairIDs 3 then 3 the second click
        // finds a pair; with 3 then 5 both cards are reset.
        if (pending == null)
        {
            GameManager1.previousGridCell = gridCell;
            return;
        }
        if (pending.pairID == gridCell.pairID)
        {
            // Marked before the completion check; from here on the guard at the top ignores both
            // cards.
            pending.alreadyUsed = gridCell.alreadyUsed = true;
            if (board != null && board.CheckLevelComplete()) board.PlayCompletedSFX();
            else board?.PlayCorrectSFX();
            pending.Shine?.SetBool("isRunning", false);
            gridCell.Shine?.SetBool("isRunning", false);
            Log.Info("New pair found");
        }
        else
        {
            board?.ResetGridCells(0.7f, 0f, new[] { pending, gridCell });
            board?.PlayWrongSFX();
            Log.Info("Not a pair");
        }
        // Cleared after a hit and a miss alike, so the next click starts a new attempt.
        GameManager1.previousGridCell = null;
    }

    // ---- missions and levels ----

    public void MissionButtonEvent(Mission? value)
    {
        if (value == null) { Log.Info("Event parameter value is undefined"); return; }
        Mission.selectedMission = value;
        LoadLevelsScene();
    }

    public void LevelButtonEvent(TableLevel? value)
    {
        if (value == null) { Log.Info("Event parameter value is undefined"); return; }
        TableLevel.selectedLevel = value;
        // The ID is kept apart from the button because WinDialogNextButtonEvent compares it with
        // the number of table levels.
        LevelsTable.selectedLevelID = value.ID;
        LoadGameScene();
    }

    // ---- the board's buttons and dialogs ----

    static GameManager1? Board => Entity.Find("GameScene")?.Get<GameManager1>();
    /// <summary>
    /// False too when no mission is selected or it has no levels manager, so the menu button then
    /// leads to the levels scene.
    /// </summary>
    static bool SingleLevel => Mission.selectedMission?.levelsManagerComponent is { singleLevel: true };

    public void GameNextButtonEvent() => Board?.NextLevel();
    public void GameBackButtonEvent() => Board?.PreviousLevel();
    public void GameRefreshButtonEvent() => Board?.RefreshGrid();

    public void GameMenuButtonEvent()
    {
        if (SingleLevel) LoadMissionsScene();
        else LoadLevelsScene();
    }

    public void WinDialogNextButtonEvent()
    {
        if (SingleLevel) { LoadMissionsScene(); return; }
        // An ID equal to the count means the last level, given IDs that run from 1: of 24 levels,
        // 24 returns to the table and 23 goes on to the next board.
        if (LevelsTable.selectedLevelID == LevelsTable.tableLevels.Count) { LoadLevelsScene(); return; }
        BlackArea.Hide();
        Entity.FindOfType<WinDialog>()?.Hide();
        Board?.NextLevel();
    }

    // Retry after a time-out: the dialog and the backdrop go, the same board starts again.
    public void TimeOutRetryButtonEvent()
    {
        Entity.FindOfType<TimeOutDialog>()?.Hide();
        BlackArea.Hide();
        GameRefreshButtonEvent();
    }

    // ---- options ----

    public void ChangeMusicLevel(Slider? slider) => SetVolume(slider, 0);
    public void ChangeEffectsLevel(Slider? slider) => SetVolume(slider, 1);

    static void SetVolume(Slider? slider, int source)
    {
        if (slider == null) return;
        var sources = Entity.Find(AudioSources.ObjectName)?.Get<AudioSources>()?.audioSources;
        // The index is checked against the list, so a slider without a matching source changes
        // nothing.
        if (sources != null && source < sources.Count) sources[source].Volume = slider.Value;
    }

    public void ShowResetGameConfirmDialog() => ShowDialog(ConfirmDialog.ResetName);
    public void ShowExitConfirmDialog() => ShowDialog(ConfirmDialog.ExitName);

    static void ShowDialog(string name)
    {
        Entity.Find(name)?.Get<ConfirmDialog>()?.Show();
        Bubble();
    }

    public void ResetGameConfirmDialogEvent(Entity? button)
    {
        // Without a button the dialog stays open; any button closes it, but just the one named Yes
        // resets the data.
        if (button == null) return;
        if (button.Name == ConfirmDialog.Yes) DataManager.Ensure().ResetGameData();
        else if (button.Name == ConfirmDialog.No) Log.Info("Reset Game Confirm Dialog : No button clicked");
        HideDialog(ConfirmDialog.ResetName);
    }

    public void ExitConfirmDialogEvent(Entity? button)
    {
        if (button == null) return;
        if (button.Name == ConfirmDialog.Yes)
        {
            Log.Info("Exit Confirm Dialog : Yes button clicked");
            // Saved before quitting is requested. The request only sets a flag, so the dialog is
            // still hidden and the sound still played below.
            Store.Save();
            World.Current.QuitRequested = true;
        }
        else if (button.Name == ConfirmDialog.No) Log.Info("Exit Confirm Dialog : No button clicked");
        HideDialog(ConfirmDialog.ExitName);
    }

    static void HideDialog(string name)
    {
        Entity.Find(name)?.Get<ConfirmDialog>()?.Hide();
        Bubble();
    }

    // ---- scenes ----

    public void LoadMissionsScene() => Open(MemorySceneNames.Missions);
    public void LoadLevelsScene() => Open(MemorySceneNames.Levels);
    public void LoadGameScene() => Open(MemorySceneNames.Game);
    public void LoadHowToPlayScene() => Open(MemorySceneNames.HowToPlay);
    public void LoadOptionsScene() => Open(MemorySceneNames.Options);
    public void LoadMainScene() => Open(MemorySceneNames.MiniGames);

    static void Open(string scene)
    {
        Bubble();
        Scenes.Load(scene);
    }

    /// <summary>
    /// Loads on the routine's first step, not when the method is called, and without the bubble
    /// sound that Open plays.
    /// </summary>
    public IEnumerator LoadSceneAsync(string sceneName)
    {
        if (!string.IsNullOrEmpty(sceneName)) Scenes.Load(sceneName);
        yield return null;
    }

    static void Bubble()
    {
        if (AudioSources.instance.IsAlive()) AudioSources.instance!.PlayWaterBubbleSound();
    }
}
