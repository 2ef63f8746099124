global using DialogueModel;
global using DialogueModel.TextFiles;
global using Vantoro.Engine;
global using Vantoro.Engine.Animation;
global using Vantoro.Engine.Audio;
global using Vantoro.Engine.Flow;
global using Vantoro.Engine.Localization;
global using Vantoro.Engine.Rendering;
global using Vantoro.Engine.Rigs;
global using Vantoro.Engine.UI;
global using Vantoro.Fennick;
global using Vantoro.Fennick.Model;
global using Vantoro.Online;
global using Vek;
global using Vek.Anim;
global using Vek.Achievements;
global using Vek.Anims;
global using Vek.Commands;
global using Vek.Events;
global using Vek.Notifications;
global using Vek.Sorting;
global using Vek.Storage;

// The story's features pick the daily moment a scene replaces from the dialogue slots' own names.
global using DialogueSlotDropdown = Vantoro.Fennick.DialogueSlotName;
