/*
 * Runs one memory board from deal to result. Start finds the widgets it was not given and calls
 * CreateNewLevel, which reads the selected mission and level, lays out the cells, deals the pairs
 * and starts two routines: one turns the cards down, the other starts the countdown. The static
 * fields hold the board in play. CheckLevelComplete ends a won board, recording stars and the
 * unlock in the DataManager's progress before saving it. NextLevel and PreviousLevel change the
 * selection and build again in the same scene.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The board of "Game": builds the selected level's grid of cards, shows every face for the
// mission's preview time and turns the cards down one by one, runs the countdown, and on the
// last pair gives the stars, opens the next level, writes the progress file and shows the win
// dialog; at time-out the time-out dialog. Next and back move along the mission's levels.
public sealed class GameManager1 : Behaviour
{
    public static GridCell[]? gridCells;
    public static GridCell? previousGridCell;
    public static Level? currentLevel;
    public static bool enableClick = true;

    public Entity? cellTemplate;
    public RectLayout? gridArea;
    public Text? levelText, missionText;
    public Image? nextButtonImage, backButtonImage;
    public SoundClip? correctSFX, worngSFX, completedSFX, levelLockedSFX;
    public Timer? timer;
    public AudioSource? effectsAudioSource;
    public bool isRunning;

    static GameManager1() => Statics.Register(() => { gridCells = null; previousGridCell = null; currentLevel = null; enableClick = true; });

    /// <summary>
    /// References already set are kept; the rest are looked up by name. This has to come before
    /// CreateNewLevel, which uses them.
    /// </summary>
    protected override void Start()
    {
        gridArea ??= Entity.Find("Grid")?.Get<RectLayout>();
        levelText ??= Entity.Find("Level")?.Get<Text>();
        missionText ??= Entity.Find("MissionTitle")?.Get<Text>();
        nextButtonImage ??= Entity.Find("NextButton")?.Get<Image>();
        backButtonImage ??= Entity.Find("BackButton")?.Get<Image>();
        timer ??= Entity.Find("Time")?.Get<Timer>();
        // Entry 1 is the effects source. Without it the field stays null and Play makes no sound.
        if (effectsAudioSource == null && AudioSources.instance.IsAlive() && AudioSources.instance!.audioSources.Count > 1)
            effectsAudioSource = AudioSources.instance.audioSources[1];
        enableClick = true;
        CreateNewLevel();
    }

    protected override void OnDisable() => timer?.Stop();

    static LevelsManager? Manager => Mission.selectedMission?.levelsManagerComponent;
    static int SelectedNumber => TableLevel.selectedLevel?.ID ?? 0;

    // ---- building a level ----

    public void CreateNewLevel()
    {
        // A missing mission, level or EscapeEvent throws, and the catch turns that into log lines.
        // Steps done before the throw are not undone, and isRunning is set only when the whole
        // build succeeds.
        try
        {
            var mission = Mission.selectedMission ?? throw new InvalidOperationException("no mission");
            var manager = mission.levelsManagerComponent ?? throw new InvalidOperationException("no levels");
            int number = TableLevel.selectedLevel?.ID ?? throw new InvalidOperationException("no level");
            if (missionText != null) missionText.Content = mission.missionTitle;
            if (levelText != null) levelText.Content = "Level " + number.ToString(CultureInfo.InvariantCulture);
            var escape = Entity.FindOfType<EscapeEvent>() ?? throw new InvalidOperationException("no escape");
            if (manager.singleLevel)
            {
                escape.sceneName = MemorySceneNames.Missions;
                if (nextButtonImage != null) nextButtonImage.Owner.SetActive(false);
                if (backButtonImage != null) backButtonImage.Owner.SetActive(false);
            }
            else escape.sceneName = MemorySceneNames.Levels;
            // Level numbers start at 1 and the list at 0, so level 3 is levels[2]. The steps below
            // read currentLevel, so it is set first. Old cards are found by tag, so they must be
            // cleared before new ones are built.
            currentLevel = manager.levels[number - 1];
            ResetGameContents();
            BuildTheGrid();
            SettingUpPairs();
            SettingUpNextBackAlpha();
            timer?.Stop();
            timer?.SetTime(currentLevel.timeLimit);
            // Both routines wait the same initialDelay, so the clock starts as the first card
            // turns, not the last. With 12 cells 0.1 s apart, the last card turns about 1.1 s into
            // the countdown.
            StartRoutine(RunTimeAfter(manager.initialDelay));
            ResetGridCells(manager.initialDelay, manager.delayBetweenCells, gridCells);
            isRunning = true;
        }
        catch (Exception e)
        {
            Log.Warning("Make sure you selected a level");
            Log.Info("The level was not built: " + e.Message);
        }
    }

    public void ResetGameContents()
    {
        foreach (var cell in Entity.FindAllWithTag(GridCell.CellTag)) Destroy(cell);
    }

    // Cards fill the grid from its top-left corner, half a gap at every edge.
    public void BuildTheGrid()
    {
        var level = currentLevel!;
        var manager = Manager!;
        int rows = level.numberOfRows, cols = level.numberOfColumns;
        Log.Info("Building the Grid " + rows + "x" + cols);
        var area = gridArea!.Size;
        float W = area.X, H = area.Y;
        var (w, h) = manager.matchGrid ? (W / cols, H / rows) : (manager.cellSize.X, manager.cellSize.Y);
        var (sx, sy) = (manager.spacing.X, manager.spacing.Y);
        gridCells = new GridCell[rows * cols];
        gridArea.Owner.Name = "Grid " + rows + "x" + cols;
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < cols; x++)
            {
                // Cells are numbered row by row from the top left: with 4 columns, column 2 of row
                // 1 is cell 6. The pair indices refer to these numbers.
                int n = x + y * cols;
                var e = Copy(cellTemplate!, gridArea.Owner);
                var cell = e.Get<GridCell>()!;
                // A cell starts inert and only Deal enables it. One that no pair uses stays that
                // way, and CheckLevelComplete passes over it.
                if (cell.Button is { } b) b.Interactable = false;
                if (cell.Blured is { } blured) blured.Enabled = false;
                if (cell.Content is { } content) content.Enabled = false;
                e.Name = "GridCell-" + n.ToString(CultureInfo.InvariantCulture);
                e.Transform.LocalScale = Vector3.One;
                e.Transform.LocalPosition = Vector3.Zero;
                var rect = e.Get<RectLayout>()!;
                // Coordinates are measured from the centre of the area, y upward. For a 400 x 200
                // area, 4 columns, 2 rows and a gap of 10, the first cell has left -195, right
                // -105, bottom 5 and top 95: 90 x 90, with 5 free at the edge and 10 between
                // neighbours.
                float left = sx / 2f + (w * x - W / 2f), bottom = sy / 2f + (H / 2f - h * (y + 1));
                float right = left + w - sx, top = bottom + h - sy;
                rect.Anchor = new Vector2(0.5f, 0.5f);
                rect.SizeDelta = new Vector2(right - left, top - bottom);
                // The anchored position is where the pivot goes, so it is offset from the lower
                // left corner by the pivot's share of the size. A centred pivot puts the cell
                // above at (-150, 50).
                rect.AnchoredPosition = new Vector2(left + rect.Pivot.X * (right - left), bottom + rect.Pivot.Y * (top - bottom));
                cell.index = n;
                gridCells[n] = cell;
            }
    }

    // Puts each pair's two cards in play, faces showing for the preview.
    public void SettingUpPairs()
    {
        Log.Info("Setting up the Cells Pairs");
        var level = currentLevel;
        if (level == null) { Log.Info("level is undefined"); return; }
        // The shuffle rewrites the pairs' cell indices, so it must run before they are read below.
        // It takes two cells per pair: a 2 x 3 grid has room for 3 pairs at most.
        if (Manager!.randomShuffleOnBuild) FPShuffle.RandomPairsShuffle(level.pairs, level.numberOfRows * level.numberOfColumns);
        for (int k = 0; k < level.pairs.Count; k++)
        {
            var pair = level.pairs[k];
            Deal(gridCells![pair.firstElement.index], pair, k);
            Deal(gridCells![pair.secondElement.index], pair, k);
        }
    }

    static void Deal(GridCell cell, Level.Pair pair, int k)
    {
        if (cell.Button is { } b) b.Interactable = true;
        if (cell.Blured is { } blured) blured.Enabled = true;
        if (cell.Frame is { } frame) frame.Sprite = pair.backgroundSprite;
        if (cell.Content is { } content) { content.Enabled = true; content.Sprite = pair.onClickSprite; }
        // Both cards of a pair get the same number, which is also the pair's place in level.pairs;
        // TurnBack uses it to find the face-down sprite.
        cell.pairID = k;
    }

    // Back is dimmed and refused on level 1, next on the table's last level.
    public void SettingUpNextBackAlpha()
    {
        // Only the position in the table counts here. Whether the next level is still locked is
        // checked in NextLevel.
        int n = SelectedNumber, last = LevelsTable.tableLevels.Count;
        if (n == 1)
        {
            Offer(backButtonImage, false);
            Offer(nextButtonImage, true);
        }
        else
        {
            Offer(backButtonImage, true);
            Offer(nextButtonImage, n != last);
        }
    }

    static void Offer(Image? image, bool open)
    {
        if (image == null) return;
        var c = image.Color;
        image.Color = new Color(c.R, c.G, c.B, open ? 1f : 0.5f);
        if (image.Get<Button>() is { } b) b.Interactable = open;
    }

    // ---- turning cards down ----

    public void ResetGridCells(float initialDelay, float delayBetweenCells, GridCell[]? gcs)
    {
        if (gcs == null) return;
        StartRoutine(TurnBack(initialDelay, delayBetweenCells, gcs));
    }

    IEnumerator TurnBack(float initialDelay, float delayBetweenCells, GridCell[] cells)
    {
        // Clicks stay off until the loop has passed the last cell.
        enableClick = false;
        yield return Engine.Wait.Seconds(initialDelay);
        foreach (var cell in cells)
        {
            // A cell may have been destroyed during the waits, and its pairID must fit the level
            // now in play. A skipped cell still takes its delay.
            if (cell.IsAlive() && currentLevel != null && cell.pairID < currentLevel.pairs.Count)
            {
                if (cell.Content is { } content) content.Sprite = currentLevel.pairs[cell.pairID].normalSprite;
                cell.Shine?.SetBool("isRunning", false);
                cell.alreadyUsed = false;
            }
            yield return Engine.Wait.Seconds(delayBetweenCells);
        }
        enableClick = true;
    }

    public IEnumerator RunTimeAfter(float delayTime)
    {
        yield return Engine.Wait.Seconds(delayTime);
        timer?.StartTimer();
    }

    // The same deal again, every card face down, the full time counting at once.
    public void RefreshGrid()
    {
        // No shuffle runs, so the pairs keep their cells, and TurnBack clears alreadyUsed on each
        // dealt card. A missing timer or level throws and ends in the log line.
        try
        {
            timer!.Stop();
            ResetGridCells(0f, 0f, gridCells);
            previousGridCell = null;
            timer.timeInSeconds = currentLevel!.timeLimit;
            timer.StartTimer();
        }
        catch (Exception e) { Log.Info("Refresh skipped: " + e.Message); }
    }

    // ---- winning and running out of time ----

    public bool CheckLevelComplete()
    {
        if (gridCells == null) return false;
        // The board is won when no living, interactable card is still unused.
        foreach (var cell in gridCells)
            if (cell.IsAlive() && cell.Button is { Interactable: true } && !cell.alreadyUsed) return false;
        // The clock is stopped before it is read for the stars. With no timer, 0 seconds left are
        // counted.
        timer?.Stop();
        isRunning = false;
        var level = currentLevel!;
        int number = SelectedNumber;
        var stars = StarsFor(timer?.GetTimeInSeconds() ?? 0, level);
        // The stars, the unlock and the save each fail on their own; the dialog shows regardless.
        var manager = DataManager.instance;
        try
        {
            // The result goes into the merged progress in memory, the same list that is saved
            // below, so it survives there even if the write fails.
            var mission = DataManager.FindMissionDataById(Mission.selectedMission!.ID, manager?.filterdMissionsData)
                ?? throw new InvalidOperationException("no progress record for this mission");
            var record = mission.FindLevelDataById(number) ?? throw new InvalidOperationException("no progress record for level " + number);
            record.starsNumber = stars;
            // Winning level 3 of 8 unlocks level 4; winning level 8 unlocks nothing.
            if (record.ID + 1 <= mission.levelsData.Count && mission.FindLevelDataById(record.ID + 1) is { } next) next.isLocked = false;
        }
        catch (Exception e) { Log.Error("Level result not recorded: " + e.Message); }
        try
        {
            if (manager == null) Log.Error("Level result not saved: no progress store");
            else if (!manager.SaveMissionsToFile(manager.filterdMissionsData)) Log.Warning("Level result kept until the next save");
        }
        catch (Exception e) { Log.Error("Level result not saved: " + e.Message); }
        BlackArea.Show();
        Entity.FindOfType<WinDialog>()?.Show(stars);
        Log.Info("You completed level " + number);
        return true;
    }

    /// <summary>
    /// The bounds are inclusive at the lower end. With a limit of 60, three stars from 40 and two
    /// from 20: 40 seconds left give THREE, 39 give TWO and 19 give ONE.
    /// </summary>
    public static TableLevel.StarsNumber StarsFor(int secondsLeft, Level level)
    {
        if (level.threeStarsTimePeriod <= secondsLeft && secondsLeft <= level.timeLimit) return TableLevel.StarsNumber.THREE;
        if (level.twoStarsTimePeriod <= secondsLeft && secondsLeft < level.threeStarsTimePeriod) return TableLevel.StarsNumber.TWO;
        return TableLevel.StarsNumber.ONE;
    }

    public void OnTimeOut()
    {
        Log.Info("Time is out");
        BlackArea.Show();
        Entity.FindOfType<TimeOutDialog>()?.Show();
    }

    // ---- moving along the mission ----

    public void NextLevel()
    {
        int i = LevelsTable.selectedLevelID, count = LevelsTable.tableLevels.Count;
        // The selected number starts at 1, so as an index it already points at the following
        // level: from level 3, tableLevels[3] is level 4.
        if (i < 1 || i >= count) { PlayLevelLockedSFX(); return; }
        var mission = DataManager.FindMissionDataById(Mission.selectedMission?.ID ?? 0, DataManager.instance?.filterdMissionsData);
        var next = mission?.FindLevelDataById(i + 1);
        // A level with no progress record, because the mission is unknown or has too few records,
        // is let through; one with a record must be unlocked.
        if (mission == null || mission.levelsData.Count < i + 1 || next is { isLocked: false })
        {
            TableLevel.selectedLevel = LevelsTable.tableLevels[i];
            CreateNewLevel();
            LevelsTable.selectedLevelID = i + 1;
        }
        else PlayLevelLockedSFX();
    }

    public void PreviousLevel()
    {
        int i = LevelsTable.selectedLevelID, count = LevelsTable.tableLevels.Count;
        // Going back needs no lock check. From level 3 the index is 1, which is level 2, and the
        // selection must be set before CreateNewLevel reads it.
        if (i > 1 && count >= i)
        {
            LevelsTable.selectedLevelID = i - 1;
            TableLevel.selectedLevel = LevelsTable.tableLevels[i - 2];
            CreateNewLevel();
        }
        else PlayLevelLockedSFX();
    }

    // ---- sounds ----

    public void PlayCorrectSFX() => Play(correctSFX);
    public void PlayWrongSFX() => Play(worngSFX);
    public void PlayCompletedSFX() => Play(completedSFX);
    public void PlayLevelLockedSFX() => Play(levelLockedSFX);

    void Play(SoundClip? clip)
    {
        // The clip plays at the effects source's current volume, so a change to that volume
        // applies to the next sound.
        if (clip != null && effectsAudioSource.IsAlive()) UIExtension.PlayOneShotClipAt(clip, Vector3.Zero, effectsAudioSource!.Volume);
    }
}
