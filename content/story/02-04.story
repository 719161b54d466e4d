# 十分の一: Dravel does the sum and finds the false poise, which makes everything worse.

flag found_plug found_fluff

save 1 "調査係の部屋"
call after_2_3
set stage = 1
bg office_night
music thinking
show pirra left
show tavrin right
数字を三組、黒板に並べた。
    私はこの瞬間のために役人になったのだと思う。
sound pen
fullscreen
    月曜の目方と、木曜の目方
        >
        五十キロ　→　四十五キロ　（コーヒー一袋）
        八十キロ　→　七十二キロ　（マルガ）
        四十キロ　→　三十六キロ　（ニコ）
questioning 5 3
tavrin: 五キロ、八キロ、四キロ。減り方はばらばらだぜ。
deduce "50→45、80→72、40→36" "三つに共通するのは？"
    - みな五キロ減った
        pirra: マルガさんは八キロです。本人の前では言えませんよ。
        call miss
        again
    - みな一割減った
        call hit
    - みなお酢を飲んだ
        tavrin.smile: 豆もかい。
        call miss
        again
dravel.smile: きっちり*十分の一*。豆と女将と子どもが、
    申し合わせてやせる道理はありません。変わったのは秤です。
pirra: では、月曜と木曜の、どちらが嘘だったんでしょう。
deduce "狂っていたのは？"
    - 月曜の秤
        call hit
    - 木曜の秤
        pirra: 木曜は、税関がおもりを検査しています。
            それにマルガさん、見た目は前から同じです。
        call miss
        again
    - どちらも
        tavrin: 木曜のおもりは、検査でぴったりだったんだろう。
        call miss
        again
dravel: 月曜は、何もかもが重く読まれた。
    豆は消えたのではない。*はじめから無かった*のです。
tavrin.sad: 女将には誰が言うんだ。俺はごめんだぜ。
deduce "月曜のおもりは何キロ？"
    - 九キロ
        call hit
    - 十キロ
        pirra: それでは、正しく量れてしまいます。
        call miss
        again
    - 十一キロ
        pirra: 重いおもりだと、荷は軽く読めます。逆ですね。
        call miss
        again
dravel.stern: 十と刻まれた、九キロのおもり。
    それが月曜だけ、さおに掛かっていた。
questioning end
dravel.smile: 現物を押さえれば、フェン君の読み違いでないと
    証明できます。善は急げですぞ！
いま思えば、私は少々、浮かれていた。

save 2 "夜の計量所"
set stage = 2
bg weighhouse_night wipe_left
music investigation
show fenn.shock
fenn: に、にせのおもり？　ここに、ですか？
hide
banner search
look weighhouse_night until has poise
    - scale 大秤
        台の裏まで調べたが、何もない。
            ついでに乗ってみた。……この秤は狂っておる。
        fenn: せ、正確です。
    - poise おもり
        いま掛かっているのは本物だ。
            六十二年ぶん、手の脂で光っている。
    - books 台帳の棚
        九キロの鉄を隠せば、棚板がたわむはず。どれもまっすぐだ。
    - cat 猫
        sound cat
        猫は私を一瞥すると、隅の床板を引っかきはじめた。
        fenn: 火曜からずっとです。蝋の匂いが好きな子で……。
    - floor 床板
        一枚だけ、釘が浮いている。指をかけると、持ち上がった。
        sound chain
        shake vertical 3
        give poise
        床下に、黒い釣り鐘がもうひとつ。

save 3 "夜の計量所"
set stage = 3
bg poise_close iris
本物と並べてみた。うりふたつである。
    右のにせ物の、どこかに細工の跡があるはずだ。
touch poise_close until found_plug and found_fluff
    - fluff
        if found_fluff
            赤い毛は、もう紙に包んである。
        else
            sound clue
            底の縁に、何か赤いものがこびりついている。
            give fluff
            *赤い毛くず*だ。蝋が柔らかいうちに、
                上等な布の上に置かれたらしい。
            set found_fluff
            if not found_plug
                dravel: （蝋。はて、鉄のおもりになぜ蝋が？）
    - plug
        if found_plug
            dravel: （この蓋の縁に、色の違うものが見えますな）
        else
            sound clue
            底に、つやのない丸。爪を立てると、へこんだ。
                *黒い蝋*だ。中をくりぬいて、蓋をしてある。
            fenn: 小秤で、九・〇キロ。……ぼく、気づかなかった。
            set found_plug
            if not found_fluff
                dravel: （おや、蓋の縁に何かついておる）
    - false_stamp
        「10」の刻印。よくできているが、刻印で重さは変わらない。
    - false_ring
        吊り輪の内側に、すり傷が少し。使われたのは一日ほどだ。
    - true_ring
        こちらは本物。親子二代の指で、輪が細くなっている。
    - true_stamp
        本物の刻印は、角がすっかり丸い。
    - else
        dravel: （一キロぶん削るなら、見えないところ。底ですな）

save 4 "夜の計量所"
set stage = 4
bg weighhouse_night
music off
sound door_open
show selma.stern right
show fenn.sad left
selma: 計量所の床下から、不正なおもり。確認しました。
music grave
link poise
dravel.shock: お待ちなさい。これは何者かが持ちこんだもので――
selma: 証明できますか。夜はかんぬき、昼は本人がいる。
    いつから使われていたかも、わかりません。
selma.sad: ……私には通報の義務があります。第九条により、
    台帳は明朝六時に焼却。計量士は、拘束。
fenn: ド、ドラヴェルさん。見つけてくれて、ありがとう。
    ぼくの読み違いじゃなくて、よ、よかった。
礼を言われるのが、これほどこたえたことはない。
    正しい計算で、私はこの青年の首を絞めたのだ。
hide
show tavrin.stern
tavrin: 海に捨てりゃ済むものを、わざわざ床下だ。
    見つけさせる気だったのさ。じいさんのせいじゃない。
tavrin.normal: 六時まで九時間ある。ちょいと夜風に当たってくる。
fade out

sub rally
    pirra: ドラヴェルさん、チョークが逆さまです。
    if progress == 0
        pirra: 引き算ではなく、割り算にしてみては。
    elif progress == 1
        pirra: 木曜のおもりは、検査に通っていますよ。
    else
        pirra: 荷が重く読めるのは、おもりが軽いときです。

think moustache
    voice elder_hmm
    if stage <= 1
        if progress == 0
            dravel: （五十のうちの五、八十のうちの八、四十のうちの四）
        elif progress == 1
            dravel: （おもりが検査されたのは、どちらの日でしたかな）
        else
            dravel: （手帳のさお秤の項。重く読めるのは、どんなおもりか）
    elif stage == 2
        dravel: （この家でいちばん鼻の利く者に聞きましょう。
            猫は、どこを気にしておりますかな）
    elif stage == 3
        dravel: （横倒しのほうの底に、丸い蓋。
            その縁の赤いものも、見逃してはなりません）
    else
        dravel: （外から持ちこまれたと示せばよい。
            あの赤い毛の出どころさえ、わかれば）
