namespace Morvane.Game.Story.Engine.Format;

/// <summary>The system block of opcodes, each with its operands.</summary>
public enum MCMD
{
    /// <summary>Byte: a <see cref="_DBC"/> sub-code.</summary>
    MCMD_00 = 192,

    /// <summary>Byte: a cut-in; ten times its kind, plus 1 not to wait and 2 to keep it on screen.</summary>
    MCMD_01 = 193,

    /// <summary>Byte c, then c mod 10 bytes (4 for 0). Ignored.</summary>
    MCMD_02 = 194,

    /// <summary>Shorts x, y, width, height: the touch area.</summary>
    MCMD_03 = 195,

    /// <summary>Byte. Ignored.</summary>
    MCMD_04 = 196,

    /// <summary>Byte (ignored): the staff roll.</summary>
    MCMD_05 = 197,

    /// <summary>Address: where the script goes on when the notebook is closed.</summary>
    MCMD_06 = 198,

    /// <summary>Byte k, then a byte and three shorts for 0, a byte for 1 or 2. Ignored.</summary>
    MCMD_07 = 199,

    /// <summary>Byte. Ignored.</summary>
    MCMD_08 = 200,

    /// <summary>Byte. Ignored.</summary>
    MCMD_09 = 201,

    /// <summary>Byte: the frames a background takes to slide; 0 for the default.</summary>
    MCMD_0a = 202,

    /// <summary>Byte. Ignored.</summary>
    MCMD_0b = 203,

    /// <summary>Two bytes. Ignored.</summary>
    MCMD_0c = 204,

    /// <summary>Byte k, then two bytes for 0. Ignored.</summary>
    MCMD_0d = 205,

    /// <summary>Byte. Ignored.</summary>
    MCMD_0e = 206,

    /// <summary>Short: the background shown behind a command list; 0 brings the scene's back.</summary>
    MCMD_0f = 207,

    /// <summary>Shorts x, y, z, time: a camera zoom.</summary>
    MCMD_10 = 208,

    /// <summary>Shorts slot, type, x, y, scale, time: a portrait action.</summary>
    MCMD_11 = 209,
}
