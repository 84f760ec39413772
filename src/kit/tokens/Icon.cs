namespace Solitaire.Look;

/// <summary>The kit's square pictures. Each is the file of its name in "Assets/UI/Kit/Icons".</summary>
public enum Icon
{
    // In full colour, for any ground.
    App, Avatar, Bulb, Calendar, Cards, Chest, Clapper, CloudSave, Coin, CoinStack, CoinPile, CoinBag, CoinChest, Crown, Done, EmptyStar,
    ExpStar, Gift, Goals, Lock, Love, Medal, NoAds, Palette, Shop, Star, Stopwatch, Trophy, Wand, Warning, Wheel,

    // White, for buttons and felt; on cream, give them a tint.
    Account, ArrowLeft, ArrowRight, Back, Check, Clock, Close, Cloud, Copy, Download, Edit, Exit, Eye, Flag,
    Gear, Hand, Help, Home, Mail, Minus, Pause, Play, Plus, Replay, Share, Shield, Shuffle, Skip, Sound,
    StarShape, Statistics, Undo, Upload, Vibration, Video, Spade, Heart, Club, Diamond,
}

/// <summary>What can be told about an icon without seeing it.</summary>
public static class IconTraits
{
    extension(Icon icon)
    {
        public bool IsWhite => icon >= Icon.Account;
    }
}
