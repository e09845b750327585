namespace Haulage.Desktop.Rendering;

/// <summary>
/// The GLSL of the renderer. Work that can be done per vertex is, and the pixel shaders stay short:
/// the software rasteriser must hold the frame budget. Colours arrive in linear light and leave as sRGB.
/// </summary>
static class Shaders
{
    public const int MaxLocalLights = 4;

    const string Header = "#version 330 core\n";

    public const string LitVertex = Header + """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;

        uniform mat4 uModel;
        uniform mat3 uNormalMatrix;
        uniform mat4 uViewProjection;
        uniform mat4 uShadowMatrix;
        uniform float uShadowNormalOffset;
        uniform vec4 uColor;
        uniform float uVertexColors;
        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientGround;
        // x: ground height under the object, y: height over which the contact shade fades (0: none).
        uniform vec2 uContact;
        uniform vec3 uCameraPosition;
        uniform float uReflect;
        uniform vec3 uSkyTop;
        uniform vec3 uHorizon;

        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out vec3 vAmbient;
        out vec3 vShadow;
        out vec2 vUv;
        out vec4 vReflection;

        void main()
        {
            vec4 world = uModel * vec4(aPosition, 1.0);
            vec3 normal = normalize(uNormalMatrix * aNormal);
            vec4 tint = mix(vec4(1.0), aColor, uVertexColors);
            vColor = vec4(uColor.rgb * tint.rgb * tint.rgb, uColor.a * tint.a);
            // Faces that look up take the sky's colour, faces that look down the ground's.
            float contact = uContact.y > 0.0 ? mix(0.45, 1.0, smoothstep(0.0, uContact.y, world.y - uContact.x)) : 1.0;
            vAmbient = mix(uAmbientGround, uAmbientSky, normal.y * 0.5 + 0.5) * contact;
            vShadow = (uShadowMatrix * vec4(world.xyz + normal * uShadowNormalOffset, 1.0)).xyz;
            // Glossy paint and glass pick up the sky at grazing angles; faces are flat enough
            // for this to be worked out per corner.
            vec3 view = normalize(uCameraPosition - world.xyz);
            float grazing = 1.0 - max(dot(normal, view), 0.0);
            float fresnel = uReflect * (0.08 + 0.92 * grazing * grazing * grazing * grazing);
            vec3 bounce = reflect(-view, normal);
            vReflection = vec4(mix(uHorizon, uSkyTop, clamp(bounce.y, 0.0, 1.0)), fresnel);
            vWorld = world.xyz;
            vNormal = normal;
            vUv = aUv;
            gl_Position = uViewProjection * world;
        }
        """;

    public const string LitFragment = Header + """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in vec3 vAmbient;
        in vec3 vShadow;
        in vec2 vUv;
        in vec4 vReflection;

        uniform vec3 uCameraPosition;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform sampler2DShadow uShadowMap;
        uniform int uShadowTaps;
        uniform float uShadowTexel;
        uniform vec2 uShadowFade;
        uniform vec3 uEmission;
        uniform float uGloss;
        uniform float uLit;
        uniform vec3 uFogColor;
        uniform float uFogDensity;
        uniform vec2 uFarFade;
        uniform sampler2D uTexture;
        uniform float uTextured;
        uniform int uLightCount;
        uniform vec4 uLightPosition[4];
        uniform vec4 uLightDirection[4];
        uniform vec4 uLightColor[4];

        out vec4 fragColor;

        float Shadow(float distance)
        {
            if (uShadowTaps == 0 || distance > uShadowFade.y)
                return 1.0;
            float lit = 0.0;
            if (uShadowTaps == 4)
            {
                // Four bilinear compares a texel apart: a soft 3x3 edge for four fetches.
                lit += texture(uShadowMap, vShadow + vec3(-0.5, -0.5, 0.0) * uShadowTexel);
                lit += texture(uShadowMap, vShadow + vec3(0.5, -0.5, 0.0) * uShadowTexel);
                lit += texture(uShadowMap, vShadow + vec3(-0.5, 0.5, 0.0) * uShadowTexel);
                lit += texture(uShadowMap, vShadow + vec3(0.5, 0.5, 0.0) * uShadowTexel);
                lit *= 0.25;
            }
            else
            {
                for (int y = -1; y <= 1; y++)
                    for (int x = -1; x <= 1; x++)
                        lit += texture(uShadowMap, vShadow + vec3(x, y, 0.0) * uShadowTexel);
                lit /= 9.0;
            }
            return mix(lit, 1.0, smoothstep(uShadowFade.x, uShadowFade.y, distance));
        }

        void main()
        {
            vec4 albedo = vColor;
            if (uTextured > 0.5)
            {
                vec4 texel = texture(uTexture, vUv);
                albedo *= vec4(texel.rgb * texel.rgb, texel.a);
            }
            vec3 toEye = uCameraPosition - vWorld;
            float distance = length(toEye);
            vec3 colour = albedo.rgb;
            if (uLit > 0.5)
            {
                vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
                float sun = max(dot(normal, uToSun), 0.0);
                float shade = sun > 0.0 ? Shadow(distance) : 0.0;
                vec3 light = vAmbient + uSunColor * (sun * shade);
                float glint = 0.0;
                if (uGloss > 0.05)
                {
                    vec3 halfway = normalize(uToSun + toEye / distance);
                    glint = pow(max(dot(normal, halfway), 0.0), exp2(3.0 + 7.0 * uGloss)) * uGloss * shade;
                }
                for (int i = 0; i < uLightCount; i++)
                {
                    vec3 offset = uLightPosition[i].xyz - vWorld;
                    float d = length(offset);
                    vec3 toLight = offset / d;
                    float reach = d / uLightPosition[i].w;
                    float falloff = clamp(1.0 - reach * reach, 0.0, 1.0);
                    float cone = smoothstep(uLightDirection[i].w, uLightColor[i].w, dot(-toLight, uLightDirection[i].xyz));
                    light += uLightColor[i].rgb * (max(dot(normal, toLight), 0.0) * falloff * cone);
                }
                colour = mix(colour * light, vReflection.rgb, vReflection.a) + uSunColor * glint;
            }
            colour += uEmission;
            float fog = max(1.0 - exp(-uFogDensity * distance), smoothstep(uFarFade.x, uFarFade.y, distance));
            colour = mix(colour, uFogColor, fog);
            fragColor = vec4(sqrt(colour), albedo.a);
        }
        """;

    public const string DepthVertex = Header + """
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uModel;
        uniform mat4 uViewProjection;
        void main() { gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0)); }
        """;

    public const string DepthFragment = Header + "void main() { }\n";

    public const string SkyVertex = Header + """
        uniform mat4 uInverseViewProjection;
        out vec3 vRay;
        void main()
        {
            // One triangle that covers the screen, drawn on the far plane.
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
            vec4 far = uInverseViewProjection * vec4(corner, 1.0, 1.0);
            vec4 near = uInverseViewProjection * vec4(corner, -1.0, 1.0);
            vRay = far.xyz / far.w - near.xyz / near.w;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = Header + """
        in vec3 vRay;
        uniform vec3 uSkyTop;
        uniform vec3 uHorizon;
        uniform vec3 uSkyGround;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform float uSunDisc;
        uniform vec3 uFogColor;
        uniform float uSkyFog;
        out vec4 fragColor;
        void main()
        {
            vec3 ray = normalize(vRay);
            float up = ray.y;
            vec3 colour = up > 0.0 ? mix(uHorizon, uSkyTop, sqrt(up)) : mix(uHorizon, uSkyGround, min(1.0, -up * 6.0));
            float toward = max(dot(ray, uToSun), 0.0);
            float disc = smoothstep(1.0 - 0.00012 * uSunDisc, 1.0 - 0.00008 * uSunDisc, toward);
            float glow = pow(toward, 48.0) * 0.35 + pow(toward, 6.0) * 0.1;
            colour += uSunColor * (disc * 2.5 + glow) * step(0.0001, uSunDisc);
            // Fog thickens the low sky most, where the line of sight crosses the most air.
            colour = mix(colour, uFogColor, uSkyFog * (1.0 - smoothstep(0.0, 0.6, up)));
            fragColor = vec4(sqrt(colour), 1.0);
        }
        """;

    public const string ParticleVertex = Header + """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec4 aColor;
        layout(location = 2) in vec2 aCorner;
        uniform mat4 uViewProjection;
        uniform vec3 uCameraPosition;
        uniform float uFogDensity;
        out vec4 vColor;
        out vec2 vCorner;
        out float vFog;
        void main()
        {
            vColor = aColor;
            vCorner = aCorner;
            vFog = 1.0 - exp(-uFogDensity * length(aPosition - uCameraPosition));
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    public const string ParticleFragment = Header + """
        in vec4 vColor;
        in vec2 vCorner;
        in float vFog;
        uniform vec3 uFogColor;
        uniform float uAdditive;
        // Smoke and dust take the light of the scene; sparks bring their own.
        uniform vec3 uLight;
        out vec4 fragColor;
        void main()
        {
            // A round puff that fades to its edge.
            float edge = 1.0 - dot(vCorner, vCorner);
            if (edge <= 0.0)
                discard;
            vec3 colour = mix(vColor.rgb * uLight, uAdditive > 0.5 ? vec3(0.0) : uFogColor, vFog);
            fragColor = vec4(sqrt(colour), vColor.a * edge * edge);
        }
        """;
}
