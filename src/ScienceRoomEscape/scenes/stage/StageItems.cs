using ScienceRoomEscape.Content.Pictures.Items;
using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Items;
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Scenes.Common;

namespace ScienceRoomEscape.Scenes.Stage;

/// <summary>
/// The common item UI of the stage: the item zoom (a cover panel over the room and the common UI, with the
/// zoom frame, every detail picture and the zoom's buttons), the item bar's two pictures per item with its
/// scroll arrows, and the message panel (a close panel over the whole screen, common UI and item bar
/// included, and the frame with every message object). Pictures are "item/…" and "ui/…" ids, drawn elsewhere.
/// Draw and tap order, bottom to top: cursors and corner buttons, the zoom, the item bar, the message panel.
/// Each message object "M_&lt;name&gt;" holds its text four times, one hidden child per language (from the room's
/// string tables), collected in <see cref="Texts"/>; the stage shows the current language's children at its start.
/// </summary>
public sealed class StageItems
{
    /// <summary>The car's views: base views first, then its two slots' close-ups.</summary>
    public static readonly string[] CarViews =
    {
        "Detail_MotorCar", "Detail_MotorCarMotor", "Detail_MotorCarDryBattery", "Detail_MotorCarComplete",
        "Detail_MotorCarMotor_Zoom", "Detail_MotorCarMotor_Zoom2", "Detail_MotorCarDryBattery_Zoom", "Detail_MotorCarDryBattery_Zoom2",
    };

    private static readonly string[] CarItems = { "MotorCar", "MotorCarMotor", "MotorCarDryBattery", "MotorCarComplete" };

    public GameObject CoverPanel { get; private set; } = null!;
    public GameObject ZoomPanel { get; private set; } = null!;
    public GameObject CloseButton { get; private set; } = null!;
    public GameObject MessageButton { get; private set; } = null!;
    public GameObject JoinButton { get; private set; } = null!;
    public GameObject ChangeButton { get; private set; } = null!;
    public GameObject ChangeButtonMotor { get; private set; } = null!;
    public GameObject ChangeButtonBattery { get; private set; } = null!;
    public GameObject ZoomBackButton { get; private set; } = null!;
    public GameObject Message { get; private set; } = null!;
    public GameObject MessageClosePanel { get; private set; } = null!;
    public GameObject[] AllChangeButtons => new[] { ChangeButton, ChangeButtonMotor, ChangeButtonBattery };

    /// <summary>The language groups of the stage's texts (the message objects' language children).</summary>
    public Localized Texts { get; private set; } = new();

    private readonly Scene scene;

    private StageItems(Scene scene) => this.scene = scene;

    /// <summary>The item UI of a stage scene already built, found by its objects' names.</summary>
    public static StageItems In(Scene scene)
    {
        var ui = scene.Ui;
        GameObject F(string name) => ui.Find(name) ?? throw new InvalidOperationException("no " + name + " in the scene");
        return new StageItems(scene)
        {
            CoverPanel = F("CoverPanel"), ZoomPanel = F("ZoomPanel"), CloseButton = F("ItemImageCloseButton"),
            MessageButton = F("MessageButton"), JoinButton = F("JoinButton"), ChangeButton = F("ChangeButton"),
            ChangeButtonMotor = F("ChangeButton_Motor"), ChangeButtonBattery = F("ChangeButton_Battery"),
            ZoomBackButton = F("ZoomBackButton"), Message = F("Message"), MessageClosePanel = F("MessageClosePanel"),
            Texts = TextsOf(ui.Find("Message")!),
        };
    }

    /// <summary>The language children of the message objects, gathered again from a built scene.</summary>
    private static Localized TextsOf(GameObject message)
    {
        var texts = new Localized();
        foreach (var m in message.Children)
            foreach (var lang in StringTable.Languages)
                if (m.Children.FirstOrDefault(c => c.Name == m.Name + "_" + Localized.Suffix(lang)) is { } o)
                    texts.Group(lang).Add(o);
        return texts;
    }

    /// <summary>The selected picture of an item in the bar (named after the item).</summary>
    public GameObject Selected(string item) => scene.Ui.Find(item)!;

    /// <summary>The unselected picture of an item in the bar.</summary>
    public GameObject Unselected(string item) => scene.Ui.Find("NA_" + item)!;

    public GameObject Detail(string name) => scene.Ui.Find(name)!;

    /// <summary>A message object by its name without the "M_".</summary>
    public GameObject MessageObject(string name) => scene.Ui.Find("M_" + name)!;

    /// <summary>Every detail picture an item's zoom can show, the one it opens on first.</summary>
    public GameObject[] DetailViewsOf(string item) => item switch
    {
        "ChargedBattery" => new[] { Detail("Detail_ChargedBattery"), Detail("Detail_ChargedBattery_Changed") },
        _ when CarItems.Contains(item) => new[] { Detail("Detail_" + item) }
            .Concat(CarViews.Where(v => v != "Detail_" + item).Select(Detail)).ToArray(),
        _ => new[] { Detail("Detail_" + item) },
    };

    /// <summary>Adds the item UI above the common UI that <see cref="StageRoom"/> has built.</summary>
    public static StageItems AddTo(Scene scene)
    {
        ItemPictures.Register();
        var s = new StageItems(scene);
        s.BuildZoom(scene.Ui);
        var itemBar = scene.Ui.Find("ScrollView")!;
        itemBar.SetParent(scene.Ui);             // moved above the zoom's cover panel
        s.BuildItemBar(itemBar);
        s.BuildMessagePanel(scene.Ui);
        s.WireItemBar();
        s.WireZoomButtons();
        var esc = scene.Ui.Add("EscapeKey");
        esc.AddBehaviour(new EscapeKey { MessageClosePanel = s.MessageClosePanel, ItemImageCloseButton = s.CloseButton });
        return s;
    }

    private void BuildZoom(GameObject ui)
    {
        CoverPanel = Ui.Cover(ui, "CoverPanel", Rgba.Black.WithAlpha(0.55f));
        CoverPanel.SetActive(false);
        ZoomPanel = Ui.Picture(CoverPanel, "ZoomPanel", "ui/zoom-panel", ItemLayout.ZoomPanelSize, ItemLayout.ZoomCentre);
        ZoomPanel.SetActive(false);

        // Detail pictures rest at the origin of their frame, so the pick-up's slide rises into (0, 0, 0).
        var frame = CoverPanel.Add("ItemDetails");
        frame.LocalPosition = ItemLayout.ZoomCentre;
        var names = RoomDesign.Items.Select(i => "Detail_" + i)
            .Concat(new[] { "Detail_ChargedBattery_Changed" })
            .Concat(CarViews).Distinct();
        foreach (var name in names)
        {
            Ui.Picture(frame, name, "item/" + name, ItemLayout.DetailSize).SetActive(false);
        }

        CloseButton = ZoomButton("ItemImageCloseButton", "ui/zoom-close", ItemLayout.CornerButtonSize, ItemLayout.CloseButton, button: false);
        CloseButton.Image!.RaycastTarget = true;   // a UI tap target: it takes the tap itself
        ZoomBackButton = ZoomButton("ZoomBackButton", "ui/zoom-back", ItemLayout.CornerButtonSize, ItemLayout.ZoomBackButton);
        MessageButton = ZoomButton("MessageButton", "ui/zoom-message", ItemLayout.ZoomButtonSize, ItemLayout.MessageButton);
        JoinButton = ZoomButton("JoinButton", "ui/zoom-join", ItemLayout.ZoomButtonSize, ItemLayout.JoinButton);
        ChangeButton = ZoomButton("ChangeButton", "ui/zoom-turn", ItemLayout.ZoomButtonSize, ItemLayout.ChangeButton);
        ChangeButtonMotor = ZoomButton("ChangeButton_Motor", "ui/zoom-motor-slot", ItemLayout.ZoomButtonSize, ItemLayout.ChangeButtonMotor);
        ChangeButtonBattery = ZoomButton("ChangeButton_Battery", "ui/zoom-battery-slot", ItemLayout.ZoomButtonSize, ItemLayout.ChangeButtonBattery);
    }

    private GameObject ZoomButton(string name, string pictureId, Vec2 size, Vec3 position, bool button = true)
    {
        var b = Ui.Picture(CoverPanel, name, pictureId, size, position);
        if (button) b.Button = new ButtonPart();
        b.SetActive(false);
        return b;
    }

    private void BuildItemBar(GameObject bar)
    {
        var slots = new List<GameObject>();
        foreach (var item in RoomDesign.Items)
        {
            var slot = bar.Add("ItemSlot_" + item);
            slots.Add(slot);
            foreach (var name in new[] { "NA_" + item, item })
            {
                var p = Ui.Picture(slot, name, "item/" + name, ItemLayout.ItemPictureSize);
                p.Button = new ButtonPart();
                p.SetActive(false);
            }
        }
        var left = Ui.Picture(bar, "ItemBarLeft", "ui/item-bar-left", ItemLayout.ArrowSize, ItemLayout.LeftArrow);
        var right = Ui.Picture(bar, "ItemBarRight", "ui/item-bar-right", ItemLayout.ArrowSize, ItemLayout.RightArrow);
        left.Button = new ButtonPart();
        right.Button = new ButtonPart();
        bar.AddBehaviour(new ItemBarScroll
        {
            Slots = slots.ToArray(), ScrollLeftButton = left, ScrollRightButton = right,
            VisibleSlots = ItemLayout.VisibleItems, SlotStep = ItemLayout.ItemStep, FirstSlotX = ItemLayout.FirstItemX,
        });
    }

    private static readonly string[] MessageItems = { "Chip", "MotorCarComplete" };
    private static readonly string[] JoinItems = { "IronOxideBall", "Ladle" };
    private static readonly string[] TurnedItems = { "ChargedBattery", "MotorCar", "MotorCarMotor", "MotorCarDryBattery" };

    /// <summary>Each item's two bar pictures: the unselected one selects it, the selected one opens its zoom
    /// with the buttons the item offers.</summary>
    private void WireItemBar()
    {
        foreach (var item in RoomDesign.Items)
        {
            var unselected = Unselected(item);
            var select = unselected.AddBehaviour(new TapNonActiveItemImage { ActiveItemImage = Selected(item) });
            unselected.Button!.OnClick(select.OnClick);

            bool turned = TurnedItems.Contains(item);
            GameObject[] ownChanges = item == "ChargedBattery" ? new[] { ChangeButton }
                : turned ? new[] { ChangeButtonMotor, ChangeButtonBattery } : Array.Empty<GameObject>();
            var zoom = Selected(item).AddBehaviour(new TapItemImage
            {
                DetailItemImage = DetailViewsOf(item),
                ItemImageCloseButton = CloseButton, ZoomPanel = ZoomPanel, CoverPanel = CoverPanel,
                enableMessage = MessageItems.Contains(item), enableJoin = JoinItems.Contains(item), enableChange = turned,
                MessageButton = MessageButton, JoinButton = JoinButton,
                ChangeButtons = ownChanges,
                ChangeButtonsForNotChangeItem = AllChangeButtons.Except(ownChanges).ToArray(),
                ZoomBackButton = ZoomBackButton,
            });
            Selected(item).Button!.OnClick(zoom.OnClick);
        }
    }

    private void WireZoomButtons()
    {
        CloseButton.AddBehaviour(new TapItemImageCloseButton
        {
            ItemImageCloseButton = CloseButton, CoverPanel = CoverPanel, ZoomPanel = ZoomPanel,
            MessageButton = MessageButton, JoinButton = JoinButton, ChangeButtons = AllChangeButtons, ZoomBackButton = ZoomBackButton,
        });

        var join = JoinButton.AddBehaviour(new TapItemJoin
        {
            IronOxideBall = Selected("IronOxideBall"), File = Selected("File"), IronBall = Selected("IronBall"),
            NA_IronOxideBall = Unselected("IronOxideBall"), NA_File = Unselected("File"), NA_IronBall = Unselected("IronBall"),
            Detail_IronOxideBall = Detail("Detail_IronOxideBall"), Detail_IronBall = Detail("Detail_IronBall"),
            Ladle = Selected("Ladle"), Sugar = Selected("Sugar"), LadleSugar = Selected("LadleSugar"),
            NA_Ladle = Unselected("Ladle"), NA_Sugar = Unselected("Sugar"), NA_LadleSugar = Unselected("LadleSugar"),
            Detail_Ladle = Detail("Detail_Ladle"), Detail_LadleSugar = Detail("Detail_LadleSugar"),
            MotorCar = Selected("MotorCar"), MotorCarDryBattery = Selected("MotorCarDryBattery"), Motor = Selected("Motor"),
            DryBattery = Selected("DryBattery"), MotorCarMotor = Selected("MotorCarMotor"), MotorCarComplete = Selected("MotorCarComplete"),
            NA_MotorCar = Unselected("MotorCar"), NA_MotorCarDryBattery = Unselected("MotorCarDryBattery"), NA_Motor = Unselected("Motor"),
            NA_DryBattery = Unselected("DryBattery"), NA_MotorCarMotor = Unselected("MotorCarMotor"),
            NA_MotorCarComplete = Unselected("MotorCarComplete"),
            Detail_MotorCarMotor_Zoom = Detail("Detail_MotorCarMotor_Zoom"), Detail_MotorCarMotor_Zoom2 = Detail("Detail_MotorCarMotor_Zoom2"),
            Detail_MotorCarDryBattery_Zoom = Detail("Detail_MotorCarDryBattery_Zoom"),
            Detail_MotorCarDryBattery_Zoom2 = Detail("Detail_MotorCarDryBattery_Zoom2"),
        });
        JoinButton.Button!.OnClick(join.OnClick);

        foreach (var (button, slot) in new[] { (ChangeButton, ""), (ChangeButtonMotor, TapItemChange.MotorSlot), (ChangeButtonBattery, TapItemChange.BatterySlot) })
            button.Button!.OnClick(button.AddBehaviour(Change(slot)).OnClick);
        ZoomBackButton.Button!.OnClick(ZoomBackButton.AddBehaviour(Change("")).ChangeBack);

        var message = MessageButton.AddBehaviour(new TapItemMessage
        {
            Message = Message, MessageClosePanel = MessageClosePanel,
            Detail_Chip = Detail("Detail_Chip"), Detail_MotorCarComplete = Detail("Detail_MotorCarComplete"),
            Chip = MessageObject("ItemChip"), MotorCarComplete = MessageObject("ItemMotorCarComplete"),
        });
        MessageButton.Button!.OnClick(message.OnClick);

        var close = MessageClosePanel.AddBehaviour(new MessageClose { Message = Message, MessageClosePanel = MessageClosePanel });
        MessageClosePanel.Button!.OnClick(close.TapMessageClose);
    }

    private TapItemChange Change(string slot) => new()
    {
        Detail_ChargedBattery = Detail("Detail_ChargedBattery"), Detail_ChargedBattery_Changed = Detail("Detail_ChargedBattery_Changed"),
        Detail_MotorCar = Detail("Detail_MotorCar"), Detail_MotorCarMotor = Detail("Detail_MotorCarMotor"),
        Detail_MotorCarDryBattery = Detail("Detail_MotorCarDryBattery"), Detail_MotorCarComplete = Detail("Detail_MotorCarComplete"),
        Detail_MotorCarDryBattery_Zoom = Detail("Detail_MotorCarDryBattery_Zoom"),
        Detail_MotorCarDryBattery_Zoom2 = Detail("Detail_MotorCarDryBattery_Zoom2"),
        Detail_MotorCarMotor_Zoom = Detail("Detail_MotorCarMotor_Zoom"), Detail_MotorCarMotor_Zoom2 = Detail("Detail_MotorCarMotor_Zoom2"),
        MotorCarText = slot,
        JoinButton = JoinButton, ChangeButton = ChangeButton, ChangeButton_Motor = ChangeButtonMotor,
        ChangeButton_Battery = ChangeButtonBattery, MessageButton = MessageButton, ZoomBackButton = ZoomBackButton,
    };

    private void BuildMessagePanel(GameObject ui)
    {
        MessageClosePanel = Ui.Cover(ui, "MessageClosePanel", Rgba.Black.WithAlpha(0.35f));
        MessageClosePanel.Button = new ButtonPart();
        MessageClosePanel.SetActive(false);
        // The frame and its texts take no taps: a tap anywhere reaches the close panel.
        Message = Ui.Picture(ui, "Message", "ui/message-frame", ItemLayout.MessageFrameSize);
        Message.SetActive(false);
        foreach (var name in RoomDesign.MessageNames.Concat(RoomDesign.UseMessageNames))
            AddMessage(name, "msg." + name);
        AddMessage("ItemChip", "msg.item.Chip");
        AddMessage("ItemMotorCarComplete", "msg.item.MotorCarComplete");
    }

    /// <summary>A message object: shown and hidden by the game, it holds the text in each language as a child
    /// (M_name_EN, _JP, _CT, _KR), of which the stage's start shows the current language's.</summary>
    private void AddMessage(string name, string textId)
    {
        var m = Message.Add("M_" + name);
        m.Size = ItemLayout.MessageTextSize;
        Texts.Text(m, m.Name, textId, ItemLayout.MessageTextSize, ItemLayout.MessageFontSize, Rgba.Hex(0x2B2B2B));
        m.SetActive(false);
    }
}
