namespace Haulage.Desktop.Rendering;

/// <summary>
/// The GLSL of the renderer's other passes (meshes have theirs in <see cref="LitShader"/>). Work that
/// can be done per vertex is, and the pixel shaders stay short: the software rasteriser must hold the
/// frame budget. Colours arrive in linear light and leave as sRGB.
/// </summary>
static class Shaders
{
    /// <summary>
    /// SceneLighting sizes its three arrays by this and fills only the first LocalCount slots.
    /// Later slots keep values from earlier calls, so a reader must stop at LocalCount.
    /// </summary>
    public const int MaxLocalLights = 4;

    /// <summary>
    /// GLSL wants the version directive ahead of all other code, so this leads each source, and its
    /// line break keeps the directive on a line of its own.
    /// </summary>
    const string Header = "#version 330 core\n";

    /// <summary>
    /// Takes position alone, moved straight from model to clip space by one combined matrix, so it
    /// suits passes that need nothing but depth.
    /// </summary>
    public const string DepthVertex = Header + """
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uModelViewProjection;
        void main() { gl_Position = uModelViewProjection * vec4(aPosition, 1.0); }
        """;

    /// <summary>
    /// Writes no colour; the rasteriser still stores depth without any help from this stage.
    /// </summary>
    public const string DepthFragment = Header + "void main() { }\n";

    /// <summary>
    /// Vertex ids 0, 1 and 2 give the corners (-1,-1), (3,-1) and (-1,3), so the screen lies wholly
    /// inside the triangle. Depth comes out as exactly 1, so over a buffer cleared to 1 the depth
    /// test must let equal values pass. The ray runs from the near to the far plane and is not unit
    /// length; the fragment stage normalises it.
    /// </summary>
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

    /// <summary>
    /// Layers go on from far to near, and the order matters: gradient, sun and its glow, dusk glow,
    /// stars, clouds, fog. Clouds therefore hide up to 92% of the sun and stars behind them, and
    /// fog veils the clouds. Below the horizon the ground colour is complete once the ray's y falls
    /// to about -0.17. Cover slides the cloud threshold from 0.78 at 0 down to 0.3 at 1, so 0.5
    /// shows cloud where the picture's density passes 0.54. Fog has full strength at and below the
    /// horizon and none from a y of 0.6 up.
    /// </summary>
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
        uniform sampler2D uClouds;
        uniform float uCloudCover;
        // Deck height over one repeat of the cloud picture, and the wind's drift in repeats.
        uniform float uCloudScale;
        uniform vec2 uCloudDrift;
        // The dusk glow's colour and strength, and the stars' brightness.
        uniform vec3 uGlow;
        uniform float uGlowAmount;
        uniform float uStars;
        out vec4 fragColor;

        // A fixed field of stars: the sky's directions fall into small cells, a few of which hold
        // one point of light of its own brightness, placed off the cell's middle.
        float Stars(vec3 ray)
        {
            vec3 cell = floor(ray * 170.0);
            vec3 offset = fract(ray * 170.0) - 0.5;
            float seed = fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
            if (seed < 0.955)
                return 0.0;
            vec3 place = fract(vec3(seed * 17.0, seed * 131.0, seed * 1009.0)) - 0.5;
            float point = smoothstep(0.2, 0.04, length(offset - place * 0.5));
            return point * (0.25 + 0.75 * fract(seed * 7919.0));
        }

        // Soft puffs on a flat deck overhead: thick cores are bright, thin edges let the blue through,
        // and the side that faces the sun is lit warm while the far side stays grey.
        vec3 Clouds(vec3 ray, vec3 colour, float toward)
        {
            // Rays meet the deck further out the lower they look; the small lift keeps the horizon finite.
            vec2 deck = ray.xz / (ray.y + 0.12) * uCloudScale + uCloudDrift;
            float density = texture(uClouds, deck).r;
            // A blurred look a little sunward: where the cloud thins that way, its face is in the sun.
            vec2 sunward = normalize(uToSun.xz + vec2(1e-4)) * 0.025;
            float lee = texture(uClouds, deck + sunward, 2.5).r;
            float threshold = mix(0.78, 0.3, uCloudCover);
            float cover = smoothstep(threshold, threshold + 0.16, density) * smoothstep(0.02, 0.2, ray.y);
            float body = smoothstep(threshold, threshold + 0.35, density);
            float sunlit = clamp(0.7 + (density - lee) * 5.0, 0.35, 1.0);
            vec3 shadowSide = mix(uHorizon, uSkyTop, 0.3) * 0.82;
            vec3 litSide = uHorizon * 0.55 + uSunColor * (0.45 * sunlit + 0.35 * pow(toward, 8.0));
            vec3 cloud = mix(shadowSide, litSide, mix(sunlit, 1.0, 0.35) * mix(0.7, 1.0, body));
            return mix(colour, cloud, cover * 0.92);
        }

        void main()
        {
            vec3 ray = normalize(vRay);
            float up = ray.y;
            vec3 colour = up > 0.0 ? mix(uHorizon, uSkyTop, sqrt(up)) : mix(uHorizon, uSkyGround, min(1.0, -up * 6.0));
            float toward = max(dot(ray, uToSun), 0.0);
            float disc = smoothstep(1.0 - 0.00012 * uSunDisc, 1.0 - 0.00008 * uSunDisc, toward);
            float glow = pow(toward, 48.0) * 0.35 + pow(toward, 6.0) * 0.1;
            colour += uSunColor * (disc * 2.5 + glow) * step(0.0001, uSunDisc);
            // Dawn and dusk warm the low sky on the sun's side most, and a little all round.
            float sunSide = dot(normalize(ray.xz + vec2(1e-4)), normalize(uToSun.xz + vec2(1e-4))) * 0.5 + 0.5;
            float low = exp(-max(up, 0.0) * 7.0) * step(-0.05, up);
            colour = mix(colour, uGlow, uGlowAmount * low * (0.12 + 0.88 * sunSide * sunSide * sunSide));
            if (uStars > 0.0 && up > 0.0)
                colour += vec3(0.9, 0.93, 1.0) * Stars(ray) * uStars * smoothstep(0.0, 0.25, up);
            if (up > 0.0 && uCloudCover > 0.0)
                colour = Clouds(ray, colour, toward);
            // Fog thickens the low sky most, where the line of sight crosses the most air.
            colour = mix(colour, uFogColor, uSkyFog * (1.0 - smoothstep(0.0, 0.6, up)));
            fragColor = vec4(sqrt(colour), 1.0);
        }
        """;

    /// <summary>
    /// Positions arrive already in world space, so there is no model matrix. Fog is the share of
    /// light lost over the distance to the camera: a density of 0.01 at 100 units gives 1 -
    /// exp(-1), about 0.63, and a density of 0 gives none. It is worked out per vertex and
    /// interpolated over the puff.
    /// </summary>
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

    /// <summary>
    /// The corner runs from zero at the middle to length 1 at the rim; halfway out, edge is 0.75
    /// and alpha is scaled by 0.56. Additive particles fade to black in fog, because adding the fog
    /// colour would brighten the picture behind them. Colour is not multiplied by alpha here, so
    /// that is left to the blend state.
    /// </summary>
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

    /// <summary>
    /// Ids 0, 1 and 2 give texture coordinates (0,0), (2,0) and (0,2); the part on screen spans
    /// exactly 0 to 1, so the scene maps to it one to one. Draw three vertices.
    /// </summary>
    public const string ScreenVertex = Header + """
        out vec2 vUv;
        void main()
        {
            // One triangle that covers the screen.
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// uTexel is the size of one scene pixel in texture coordinates. The contrast needed is 8% of
    /// the brightest sample but at least 0.03, the floor ruling below a brightness of 0.375. Take
    /// an upright edge, dark 0 on the left and bright 1 on the right: along is (0, -2), shortest is
    /// 0.06, and the quotient is clamped to 4 pixels, straight along the edge. The near pair then
    /// samples 0.68 pixels either way and the far pair 2 pixels, each of the four weighing a
    /// quarter in the far blend.
    /// </summary>
    public const string EdgeSmoothingFragment = Header + """
        in vec2 vUv;
        uniform sampler2D uScene;
        uniform vec2 uTexel;
        out vec4 fragColor;

        float Luma(vec3 c) { return dot(c, vec3(0.3, 0.59, 0.11)); }

        void main()
        {
            vec3 centre = texture(uScene, vUv).rgb;
            // The four corners, half a pixel out: each bilinear fetch already averages four pixels.
            float nw = Luma(texture(uScene, vUv + vec2(-0.5, 0.5) * uTexel).rgb);
            float ne = Luma(texture(uScene, vUv + vec2(0.5, 0.5) * uTexel).rgb);
            float sw = Luma(texture(uScene, vUv + vec2(-0.5, -0.5) * uTexel).rgb);
            float se = Luma(texture(uScene, vUv + vec2(0.5, -0.5) * uTexel).rgb);
            float m = Luma(centre);
            float low = min(m, min(min(nw, ne), min(sw, se)));
            float high = max(m, max(max(nw, ne), max(sw, se)));
            // Flat areas and faint texture are left alone, so the picture stays crisp.
            if (high - low < max(0.03, high * 0.08))
            {
                fragColor = vec4(centre, 1.0);
                return;
            }
            // Brightness falls across the edge: step along it, at right angles to that fall.
            vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float shortest = min(abs(along.x), abs(along.y)) + max((nw + ne + sw + se) * 0.03, 0.008);
            along = clamp(along / shortest, -4.0, 4.0) * uTexel;
            vec3 near = 0.5 * (texture(uScene, vUv - along * 0.17).rgb + texture(uScene, vUv + along * 0.17).rgb);
            vec3 far = 0.5 * near + 0.25 * (texture(uScene, vUv - along * 0.5).rgb + texture(uScene, vUv + along * 0.5).rgb);
            // Reaching too far along a curved edge picks up the wrong side: then keep the near blend.
            float l = Luma(far);
            fragColor = vec4(l < low || l > high ? near : far, 1.0);
        }
        """;
}
