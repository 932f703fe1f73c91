namespace Orbwright.Host.Graphics;

/// <summary>
/// The GLSL of every shader. One source, cut into variants by defines. The lighting is the game's own:
/// albedo × (ambient + sun × N·L^0.75 × shadow), no gamma step, ambient running from below to above
/// about the planet's local up, vertex alpha as self-glow.
/// </summary>
internal static class ShaderSources
{
    public const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in vec2 aUv2;
        layout(location = 5) in mat4 aModel;

        uniform mat4 uViewProjection;
        uniform vec3 uEye;

        out vec3 vPosition;
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vUv;
        out vec2 vUv2;

        void main() {
            vec4 world = aModel * vec4(aPosition, 1.0);
        #ifdef LINE
            vec3 along = normalize(mat3(aModel) * aNormal + vec3(1e-6));
            vec3 toEye = normalize(uEye - world.xyz);
            vec3 side = cross(along, toEye);
            float l = length(side);
            side = l > 1e-5 ? side / l : vec3(0.0, 1.0, 0.0);
            world.xyz += side * aUv.y;
        #endif
            vPosition = world.xyz;
            vNormal = mat3(aModel) * aNormal;
            vColor = aColor;
            vUv = aUv;
            vUv2 = aUv2;
            gl_Position = uViewProjection * world;
        }
        """;

    public const string SkyVertex = """
        out vec2 vNdc;
        void main() {
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
            vNdc = p;
            gl_Position = vec4(p, 0.0, 1.0);
        }
        """;

    public const string Fragment = """
        in vec3 vPosition;
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vUv;
        in vec2 vUv2;
        out vec4 outColor;

        uniform vec3 uEye;
        uniform vec3 uTowardSun;
        uniform vec3 uSunRadiance;
        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientEquator;
        uniform vec3 uAmbientGround;
        uniform vec3 uHalo;
        uniform vec4 uPlanet;
        uniform float uFog;
        uniform vec3 uFogColor;
        uniform vec2 uFogRange;
        uniform float uTime;

        uniform mat4 uShadowViewProjection;
        uniform sampler2DShadow uShadowMap;
        uniform float uShadowOn;
        uniform float uShadowStrength;

        uniform vec4 uColor;
        uniform float uVisibility;
        uniform sampler2D uMainTex;
        uniform float uHasTexture;
        uniform vec4 uShallowColor;
        uniform vec4 uDeepColor;
        uniform vec4 uOutlineColor;
        uniform float uOutlineWidth;
        uniform float uSoftness;

        float hash3(vec3 p) { return fract(sin(dot(p, vec3(127.1, 311.7, 74.7))) * 43758.5453); }

        vec3 upAt(vec3 p) { return uPlanet.w > 0.0 ? normalize(p - uPlanet.xyz) : vec3(0.0, 1.0, 0.0); }

        vec3 fogged(vec3 c) {
            if (uFog < 0.5) return c;
            float d = length(uEye - vPosition);
            float f = clamp((d - uFogRange.x) / max(uFogRange.y - uFogRange.x, 1e-4), 0.0, 1.0);
            return mix(c, uFogColor, f);
        }

        float shadowAt(vec3 p) {
            if (uShadowOn < 0.5) return 1.0;
            vec4 l = uShadowViewProjection * vec4(p, 1.0);
            vec3 s = l.xyz / l.w * 0.5 + 0.5;
            if (any(greaterThan(abs(s - 0.5), vec3(0.5)))) return 1.0;
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                    lit += texture(uShadowMap, vec3(s.xy + vec2(x, y) / 2048.0, s.z - 0.0004));
            lit /= 9.0;
            return mix(1.0, lit, uShadowStrength);
        }

        vec3 ambientFor(vec3 n, vec3 up) {
            float t = dot(n, up) * 0.5 + 0.5;
            vec3 base = mix(vec3(0.74, 0.58, 0.62), vec3(0.56, 0.62, 0.84), t);
            vec3 tint = t < 0.5 ? mix(uAmbientGround, uAmbientEquator, t * 2.0) : mix(uAmbientEquator, uAmbientSky, t * 2.0 - 1.0);
            return base * tint;
        }

        vec3 shade(vec3 albedo, vec3 n, float glow, vec3 V, vec3 up) {
            float nl = max(dot(n, uTowardSun), 0.0);
            float sh = nl > 0.0 ? shadowAt(vPosition + n * 0.07) : 1.0;
            vec3 c = albedo * (ambientFor(n, up) + uSunRadiance * pow(nl, 0.75) * sh);
            c += pow(1.0 - abs(dot(n, V)), 3.0) * 0.12 * uHalo;
            c = mix(c, albedo, glow);
            if (uPlanet.w > 0.0) {
                float h = length(vPosition - uPlanet.xyz);
                float limb = pow(1.0 - clamp(dot(up, V), 0.0, 1.0), 4.0) * 0.2 * (1.0 - smoothstep(uPlanet.w + 1.0, uPlanet.w + 6.0, h));
                c = mix(c, uHalo, limb);
            }
            return c;
        }

        void main() {
        #if defined(LIT)
            float alpha = 1.0;
            if (uVisibility < 0.999) {
        #ifdef TRANSPARENCY
                alpha = clamp(uVisibility, 0.0, 1.0);
        #else
                if (hash3(floor(vPosition * 7.0)) > uVisibility) discard;
        #endif
            }
            vec3 V = normalize(uEye - vPosition);
            vec3 n = normalize(vNormal);
            if (dot(n, V) < 0.0) n = -n;
            vec3 albedo = vColor.rgb * uColor.rgb;
            if (uHasTexture > 0.5) albedo *= texture(uMainTex, vUv).rgb;
            vec3 c = shade(albedo, n, vColor.a, V, upAt(vPosition));
            outColor = vec4(fogged(c), alpha * uColor.a);
        #elif defined(WATER)
            vec3 P = vPosition;
            float t = uTime;
            float w = sin(P.x * 2.3 + sin(P.z * 1.7 + t * 0.6) + t * 0.9) * sin(P.z * 2.1 + P.y * 1.3 - t * 0.7);
            vec3 albedo = mix(uShallowColor.rgb, uDeepColor.rgb, smoothstep(0.1, 3.6, vColor.b * 6.0));
            albedo *= 0.97 + 0.06 * vColor.r;
            albedo += step(0.96, vColor.g) * 0.035;
            float d = vUv.x + w * 0.07 + sin(t * 1.3 + P.x * 0.7 + P.z * 0.5) * 0.04;
            float foam = d < 0.27 ? 0.95 : (abs(d - 0.62) < 0.06 && w > -0.45) ? 0.55 : d < 0.62 ? 0.16 : 0.0;
            albedo = mix(albedo, vec3(1.0), foam);
            float stripe = P.z * 3.6 + P.y * 1.5 + t * 0.8;
            float wave = sin(stripe + sin(P.x * 3.2) * 0.55);
            if (d > 1.1 && wave > 0.965 && sin(P.x * 1.5 + floor(stripe / 6.283) * 2.4) > 0.72)
                albedo = mix(albedo, vec3(1.0), 0.45);
            vec3 V = normalize(uEye - P);
            vec3 n = normalize(vNormal);
            vec3 c = shade(albedo * uColor.rgb, n, 0.25, V, upAt(P));
            // Vertex alpha is clarity: a blended water material lets the sea floor show through the shallows.
            outColor = vec4(fogged(c), 1.0 - vColor.a);
        #elif defined(UNLIT)
            vec4 c = vColor * uColor;
            if (uHasTexture > 0.5) c *= texture(uMainTex, vUv);
            outColor = vec4(fogged(c.rgb), c.a);
        #elif defined(TEXT)
            float dist = texture(uMainTex, vUv).a;
            float aa = max(fwidth(dist) * 0.75, 1e-4) + uSoftness;
            float face = smoothstep(0.5 - aa, 0.5 + aa, dist);
            vec4 faceColor = vColor * uColor;
            vec4 c;
            if (uOutlineWidth > 0.0) {
                float edge = 0.5 - uOutlineWidth;
                float outer = smoothstep(edge - aa, edge + aa, dist);
                c = mix(uOutlineColor, faceColor, face);
                c.a *= outer;
            } else {
                c = faceColor;
                c.a *= face;
            }
            outColor = c;
        #else
            vec4 c = vColor * uColor;
            if (uHasTexture > 0.5) c *= texture(uMainTex, vUv);
        #ifdef FOGGED
            c.rgb = fogged(c.rgb);
        #endif
            outColor = c;
        #endif
        }
        """;

    public const string SkyFragment = """
        in vec2 vNdc;
        out vec4 outColor;
        uniform mat4 uInverseViewProjection;
        uniform vec3 uEye;
        uniform vec4 uPlanet;
        uniform vec2 uResolution;
        uniform float uSpread;
        uniform vec3 uLimbColor;
        uniform vec3 uInnerColor;
        uniform vec3 uOuterColor;
        uniform vec3 uSpaceColor;
        uniform float uStars;
        uniform float uUseTexture;
        uniform sampler2D uSkyTexture;
        uniform vec4 uOverlayStart;
        uniform vec4 uOverlayEnd;

        float h(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5); }

        void main() {
            vec2 q = vNdc * 0.5 + 0.5;
            vec4 f = uInverseViewProjection * vec4(vNdc, 0.9, 1.0);
            vec3 d = normalize(f.xyz / f.w - uEye);
            float a;
            if (uPlanet.w > 0.0) {
                vec3 toCenter = uPlanet.xyz - uEye;
                float dist = max(length(toCenter), uPlanet.w * 1.0001);
                a = acos(clamp(dot(d, toCenter / dist), -1.0, 1.0)) - asin(uPlanet.w / dist);
            } else {
                a = asin(clamp(d.y, -1.0, 1.0));
            }
            a = max(a, 0.0) / max(uSpread, 1e-3);
            if (uUseTexture > 0.5) {
                vec2 uv = vec2(atan(d.x, d.z) / 6.2831853 + 0.5, asin(clamp(d.y, -1.0, 1.0)) / 3.1415927 + 0.5);
                vec3 t = texture(uSkyTexture, uv).rgb * mix(uOverlayStart, uOverlayEnd, q.y).rgb;
                outColor = vec4(t, 1.0);
                return;
            }
            vec3 c = mix(uOuterColor, uSpaceColor, smoothstep(0.2, 1.15, a + (q.y - 0.7) * 0.25));
            c = mix(uInnerColor, c, smoothstep(-0.08, 0.5, a));
            c = mix(c, uLimbColor, exp(-a * 11.0) * 0.9);
            vec2 g = gl_FragCoord.xy / 34.0;
            vec2 i = floor(g);
            vec2 e = (fract(g) - 0.2 - 0.6 * vec2(h(i + 3.0), h(i + 7.0))) * 34.0;
            float k = h(i);
            float st = k > 0.955 ? step(sqrt(abs(e.x)) + sqrt(abs(e.y)), 2.5)
                     : k > 0.45 ? step(length(e), 0.5 + h(i + 9.0)) * (0.3 + 0.6 * h(i + 5.0))
                     : 0.0;
            outColor = vec4(mix(c, vec3(1.0, 0.97, 0.88), st * uStars * smoothstep(0.15, 0.5, a)), 1.0);
        }
        """;

    public const string ShadowFragment = """
        in vec3 vPosition;
        out vec4 outColor;
        uniform float uVisibility;
        float hash3(vec3 p) { return fract(sin(dot(p, vec3(127.1, 311.7, 74.7))) * 43758.5453); }
        void main() {
            // What is dissolving or fading casts a shadow that thins the same way.
            if (uVisibility < 0.999 && hash3(floor(vPosition * 7.0)) > uVisibility) discard;
            outColor = vec4(1.0);
        }
        """;
}
