using System.Globalization;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The menu's Backups screen: the newest backups, each with its date, level, money and place read
/// from its archive; pressing one asks first, then keeps the current game as a backup of its own,
/// brings the chosen one back and starts it. A backup that does not load is reported and left alone.
/// </summary>
public static class BackupsScreen
{
    /// <summary>How many backups the screen lists, newest first.</summary>
    public const int ListedBackups = 10;

    private const string DateFormat = "yyyy-MM-dd HH:mm";
    private const float RowPitch = 46f;
    private const float RowsTop = 56f;

    public static void Build(SceneBuilder ui, UiObject root, GameBackupRestore restore, Action startGame)
    {
        var localization = ui.Session.Localization;
        var (panel, card) = ModalCard.Build(ui, root, "BackupsPanel", "backups_title", new UiRect(20, 90, 500, 780));
        var empty = ui.LocalizedLabel(card, "BackupsEmpty", "backups_empty", Theme.BodySize, TextAlign.Center).At(30, 56, 440, 120);
        var message = SceneBuilder.Label(card, "BackupsMessage", "", Theme.SmallSize, TextAlign.Center).At(20, 518, 460, 120).Label;
        var listed = new string?[ListedBackups];
        Func<string?>? pending = null;
        var failedKey = "backups_restore_failed";
        var rows = new ButtonWidget[ListedBackups];

        var confirm = SceneBuilder.Panel(card, "BackupsConfirm").At(0, 580, 500, 200);
        confirm.BlocksPointer = true;
        ui.LocalizedLabel(confirm, "BackupsConfirmText", "backups_confirm", Theme.BodySize, TextAlign.Center).At(20, 10, 460, 80);
        ui.LocalizedButton(confirm, "BackupsConfirmYes", "backups_restore", Restore).At(40, 110, 200, 50);
        ui.LocalizedButton(confirm, "BackupsConfirmNo", "popup_cancel", () => confirm.SetActive(false)).At(260, 110, 200, 50);

        for (var i = 0; i < ListedBackups; i++)
        {
            var index = i;
            rows[i] = SceneBuilder.Button(card, "BackupRow" + i, "", () => Ask(index), Theme.SmallSize)
                .At(20, RowsTop + i * RowPitch, 460, RowPitch - 6);
        }
        ui.LocalizedButton(card, "BackupsExport", "backups_export", Export).At(20, 644, 220, 50);
        ui.LocalizedButton(card, "BackupsImport", "backups_import", () => AskFor(restore.Import, "backups_import_failed")).At(260, 644, 220, 50);
        ui.LocalizedButton(card, "BackupsClose", "popup_close", () => panel.SetActive(false)).At(170, 710, 160, 50);
        // The question is drawn last, over the close button, so only its own answers can be pressed.
        card.Add(confirm);
        ui.LocalizedButton(root, "MenuBackups", "backups_open", Open).At(340, 30, 180, 48);
        ui.Scene.OnStart(OfferAfterDamage);

        // A save file that would not load is set aside by the game and its part started afresh: the newest backup that loads is offered first.
        void OfferAfterDamage()
        {
            if (restore.DamagedSaveFile() is not { } damaged || restore.NewestLoadingBackup() is not { } newest)
                return;
            Open();
            AskFor(() => restore.Restore(newest), "backups_restore_failed");
            message.Text = string.Format(CultureInfo.InvariantCulture, localization.GetLocalisedValue("backups_damaged_offer"), damaged,
                BackupFolder.MadeAt(newest).ToString(DateFormat, CultureInfo.InvariantCulture));
        }

        void Open()
        {
            Refresh();
            message.Text = "";
            panel.SetActive(true);
        }

        void Refresh()
        {
            var names = restore.Folder.List();
            for (var i = 0; i < ListedBackups; i++)
            {
                listed[i] = i < names.Count ? names[i] : null;
                rows[i].Object.SetActive(listed[i] is not null);
                if (listed[i] is { } name)
                    rows[i].Caption.Label.Text = Describe(BackupSummary.Of(restore.Folder, name));
            }
            empty.Object.SetActive(names.Count == 0);
            confirm.SetActive(false);
        }

        void Ask(int index)
        {
            if (listed[index] is { } name)
                AskFor(() => restore.Restore(name), "backups_restore_failed");
        }

        void AskFor(Func<string?> replace, string failed)
        {
            (pending, failedKey) = (replace, failed);
            confirm.SetActive(true);
        }

        void Restore()
        {
            confirm.SetActive(false);
            if (pending?.Invoke() is { } problem)
            {
                Refresh();
                message.Text = $"{localization.GetLocalisedValue(failedKey)} {problem}";
                return;
            }
            panel.SetActive(false);
            startGame();
        }

        void Export()
        {
            message.Text = restore.Export() is { } problem
                ? $"{localization.GetLocalisedValue("backups_export_failed")} {problem}"
                : string.Format(CultureInfo.InvariantCulture, localization.GetLocalisedValue("backups_exported"), restore.ExportPath,
                    restore.ImportPath);
        }

        string Describe(BackupSummary backup)
        {
            var date = backup.MadeAt.ToString(DateFormat, CultureInfo.InvariantCulture);
            if (backup.Problem is not null)
                return $"{date}   {localization.GetLocalisedValue("backups_damaged")}";
            var level = backup.Level is { } value ? $"{localization.GetLocalisedValue("backups_level")} {value}" : "";
            var money = backup.Money?.ToString("0.##", CultureInfo.InvariantCulture) ?? "";
            return $"{date}   {level}   {money}   {backup.Place}";
        }
    }
}
