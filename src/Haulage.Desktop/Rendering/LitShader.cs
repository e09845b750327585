using System.Globalization;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The GLSL of lit and unlit meshes. Each draw compiles only the work it needs (shadows, a glint,
/// lamps, a texture, the sky's reflection, rain), because the software rasteriser
/// pays for every instruction on every pixel, and on one thread for every instruction on every corner.
/// The sun, the sky fill and the sky's reflection are worked out per corner: faces are flat in this
/// low-poly world, so that is exact for them, and the pixel shader is left with one multiply-add,
/// the shadow and the haze.
/// </summary>
static class LitShader
{
    const string Version = "#version 330 core\n";

    /// <summary>
    /// How steeply a lamp's light falls off: a quarter of its range out it gives 1 / (1 + this / 16)
    /// of the light it gives at the lamp, a half here, and a fifth by half its range.
    /// </summary>
    const float LampDimming = 16;

    /// <summary>The share of a lamp's light that a face edge-on to it still takes.</summary>
    const float LampWrap = 0.3f;

    static string Glsl(float value) => value.ToString("0.0###", CultureInfo.InvariantCulture);

    public static string Vertex(LitFeatures features) => Version + Defines(features) + """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;

        uniform mat4 uModel;
        uniform mat3 uNormalMatrix;
        uniform mat4 uViewProjection;
        uniform vec4 uColor;
        uniform float uVertexColors;
        uniform float uLit;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientGround;
        // x: ground height under the object, y: height over which the contact shade fades (0: none).
        uniform vec2 uContact;
        uniform vec3 uCameraPosition;
        uniform float uReflect;
        // 0 dry, 1 soaked: rain darkens what faces up and gives it a sheen of the sky.
        uniform float uWet;
        uniform vec3 uSkyTop;
        uniform vec3 uHorizon;
        uniform mat4 uShadowMatrix;
        uniform float uShadowNormalOffset;

        // Ambient light and the sky's reflection, with the alpha.
        out vec4 vBase;
        // rgb: what the full sun adds; a: the cosine to the sun, signed so back faces can flip it.
        out vec4 vDirect;
        out vec3 vToEye;
        #ifdef WET
        // How wet this face is: only what faces up holds water.
        out float vWet;
        #endif
        #ifdef SHADOWS
        out vec3 vShadow;
        #endif
        #ifdef TEXTURED
        out vec2 vUv;
        #endif
        #if defined(GLOSSY) || defined(LAMPS)
        out vec3 vNormal;
        #endif
        #ifdef LAMPS
        out vec3 vWorld;
        out vec3 vAlbedo;
        #endif

        void main()
        {
            vec4 world = uModel * vec4(aPosition, 1.0);
            vec3 normal = normalize(uNormalMatrix * aNormal);
            vec4 tint = mix(vec4(1.0), aColor, uVertexColors);
            vec3 albedo = uColor.rgb * tint.rgb * tint.rgb;
            vToEye = uCameraPosition - world.xyz;
            vec3 base = albedo;
            vec3 direct = vec3(0.0);
            #ifdef WET
            vWet = 0.0;
            #endif
            if (uLit > 0.5)
            {
                // Faces that look up take the sky's colour, faces that look down the ground's.
                float contact = uContact.y > 0.0 ? mix(0.45, 1.0, smoothstep(0.0, uContact.y, world.y - uContact.x)) : 1.0;
                vec3 ambient = mix(uAmbientGround, uAmbientSky, normal.y * 0.5 + 0.5) * contact;
                #ifdef WET
                vWet = uWet * smoothstep(0.6, 0.95, normal.y);
                albedo *= 1.0 - 0.45 * vWet;
                #endif
                base = albedo * ambient;
                #ifdef REFLECT
                // Glossy paint and glass pick up the sky at grazing angles.
                vec3 view = normalize(vToEye);
                float grazing = 1.0 - max(dot(normal, view), 0.0);
                float fresnel = uReflect * (0.08 + 0.92 * grazing * grazing * grazing * grazing);
                vec3 sky = mix(uHorizon, uSkyTop, clamp(reflect(-view, normal).y, 0.0, 1.0));
                albedo *= 1.0 - fresnel;
                base = albedo * ambient + sky * fresnel;
                #endif
                direct = albedo * uSunColor;
            }
            vBase = vec4(base, uColor.a * tint.a);
            vDirect = vec4(direct, dot(normal, uToSun));
            #ifdef SHADOWS
            vShadow = (uShadowMatrix * vec4(world.xyz + normal * uShadowNormalOffset, 1.0)).xyz;
            #endif
            #ifdef TEXTURED
            vUv = aUv;
            #endif
            #if defined(GLOSSY) || defined(LAMPS)
            vNormal = normal;
            #endif
            #ifdef LAMPS
            vWorld = world.xyz;
            vAlbedo = albedo;
            #endif
            gl_Position = uViewProjection * world;
        }
        """;

    public static string Fragment(LitFeatures features) => Version + Defines(features) + """
        in vec4 vBase;
        in vec4 vDirect;
        in vec3 vToEye;
        #ifdef WET
        in float vWet;
        #endif
        #ifdef SHADOWS
        in vec3 vShadow;
        uniform sampler2DShadow uShadowMap;
        uniform float uShadowTexel;
        uniform vec2 uShadowFade;
        #endif
        #ifdef TEXTURED
        in vec2 vUv;
        uniform sampler2D uTexture;
        #endif
        #if defined(GLOSSY) || defined(LAMPS)
        in vec3 vNormal;
        #endif
        #ifdef GLOSSY
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform float uGloss;
        #endif
        #ifdef LAMPS
        in vec3 vWorld;
        in vec3 vAlbedo;
        uniform int uLightCount;
        uniform vec4 uLightPosition[MAX_LAMPS];
        uniform vec4 uLightDirection[MAX_LAMPS];
        uniform vec4 uLightColor[MAX_LAMPS];
        #endif
        uniform vec3 uEmission;
        uniform vec3 uHorizon;
        uniform vec3 uFogColor;
        uniform float uFogDensity;
        uniform vec2 uFarFade;

        out vec4 fragColor;

        #ifdef SHADOWS
        float Shadow(float distance)
        {
            float lit = 0.0;
        #if SHADOW_TAPS == 2
            // Two bilinear compares half a texel apart on a diagonal: a 3x3 edge without the stair steps
            // a single 2x2 compare leaves, for half the fetches of four.
            lit += texture(uShadowMap, vShadow + vec3(-0.5, -0.25, 0.0) * uShadowTexel);
            lit += texture(uShadowMap, vShadow + vec3(0.5, 0.25, 0.0) * uShadowTexel);
            lit *= 0.5;
        #elif SHADOW_TAPS == 4
            // Four bilinear compares a texel apart: a soft 3x3 edge for four fetches.
            lit += texture(uShadowMap, vShadow + vec3(-0.5, -0.5, 0.0) * uShadowTexel);
            lit += texture(uShadowMap, vShadow + vec3(0.5, -0.5, 0.0) * uShadowTexel);
            lit += texture(uShadowMap, vShadow + vec3(-0.5, 0.5, 0.0) * uShadowTexel);
            lit += texture(uShadowMap, vShadow + vec3(0.5, 0.5, 0.0) * uShadowTexel);
            lit *= 0.25;
        #else
            for (int y = -1; y <= 1; y++)
                for (int x = -1; x <= 1; x++)
                    lit += texture(uShadowMap, vShadow + vec3(x, y, 0.0) * uShadowTexel);
            lit /= 9.0;
        #endif
            return mix(lit, 1.0, smoothstep(uShadowFade.x, uShadowFade.y, distance));
        }
        #endif

        void main()
        {
            float toSun = gl_FrontFacing ? vDirect.a : -vDirect.a;
            float sun = max(toSun, 0.0);
            float distance = length(vToEye);
            float shade = 1.0;
        #ifdef SHADOWS
            shade = Shadow(distance);
        #endif
            vec3 colour = vBase.rgb + vDirect.rgb * (sun * shade);
            float alpha = vBase.a;
        #if defined(GLOSSY) || defined(LAMPS)
            vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
        #endif
        #ifdef LAMPS
            for (int i = 0; i < uLightCount; i++)
            {
                vec3 offset = uLightPosition[i].xyz - vWorld;
                float d = length(offset);
                vec3 toLight = offset / d;
                // Dims like a real lamp, about with the square of the distance, and is eased to nothing
                // at the light's range so its pool has no rim.
                float reach = d / uLightPosition[i].w;
                float edge = clamp(1.0 - reach * reach * reach * reach, 0.0, 1.0);
                float falloff = edge * edge / (1.0 + LAMP_DIMMING * reach * reach);
                float cone = smoothstep(uLightDirection[i].w, uLightColor[i].w, dot(-toLight, uLightDirection[i].xyz));
                // Wrapped a little round the surface, so the ground a beam grazes far ahead still shows it.
                float facing = clamp(dot(normal, toLight) * (1.0 - LAMP_WRAP) + LAMP_WRAP, 0.0, 1.0);
                colour += vAlbedo * uLightColor[i].rgb * (facing * falloff * cone);
            }
        #endif
        #ifdef TEXTURED
            vec4 texel = texture(uTexture, vUv);
            colour *= texel.rgb * texel.rgb;
            alpha *= texel.a;
        #endif
        #ifdef GLOSSY
            vec3 halfway = normalize(uToSun + vToEye / distance);
            float glint = pow(max(dot(normal, halfway), 0.0), exp2(3.0 + 7.0 * uGloss)) * uGloss;
            colour += uSunColor * (glint * shade * step(0.0, toSun));
        #endif
        #ifdef WET
            if (vWet > 0.0)
            {
                // Wet ground mirrors the low sky where the view grazes it. Worked out here, not per
                // corner, because a big flat face's corners all look at it from very different angles.
                float grazing = 1.0 - clamp(vToEye.y / distance, 0.0, 1.0);
                grazing *= grazing;
                colour = mix(colour, uHorizon, vWet * 0.5 * (0.06 + 0.94 * grazing * grazing));
            }
        #endif
            colour += uEmission;
            float fog = max(1.0 - exp(-uFogDensity * distance), smoothstep(uFarFade.x, uFarFade.y, distance));
            colour = mix(colour, uFogColor, fog);
            fragColor = vec4(sqrt(colour), alpha);
        }
        """;

    static string Defines(LitFeatures features)
    {
        var lines = "";
        if (features.ShadowTaps > 0)
            lines += $"#define SHADOWS\n#define SHADOW_TAPS {features.ShadowTaps}\n";
        if (features.Glossy)
            lines += "#define GLOSSY\n";
        if (features.Lamps)
            lines += $"#define LAMPS\n#define MAX_LAMPS {Shaders.MaxLocalLights}\n#define LAMP_DIMMING {Glsl(LampDimming)}\n#define LAMP_WRAP {Glsl(LampWrap)}\n";
        if (features.Textured)
            lines += "#define TEXTURED\n";
        if (features.Reflective)
            lines += "#define REFLECT\n";
        if (features.Wet)
            lines += "#define WET\n";
        return lines;
    }
}
